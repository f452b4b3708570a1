using System.Numerics;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Content.Effects;

/// <summary>The knight's own effects: the golden rise of an upgrade, the ember aura of his power attack, and the puff under each step.</summary>
public static class HeroEffects
{
    private static readonly Color Gold = Color.Hex("#FFD24A");
    private static readonly Color PaleGold = Color.Hex("#FFF3C4");
    private static readonly Color Amber = Color.Hex("#F0A020");
    private static readonly Color Ember = Color.Hex("#FF7A2E");
    private static readonly Color Flame = Color.Hex("#FFC15A");
    private static readonly Color Dust = Color.Hex("#D8C8A6");
    private static readonly Color DustDark = Color.Hex("#B49C78");
    private const float HeroHeight = 1.8f;

    public static ParticlePresets Presets() => new()
    {
        playerParticleOnUpgrade = UpgradeBurst,
        playerParticleOnPowerAttack = PowerAura,
    };

    /// <summary>A ring of gold sweeping up his body, sparkles thrown off round his chest, and a soft glow that swells and fades.</summary>
    public static Template UpgradeBurst { get; } = new("UpgradeBurst", parent =>
    {
        var root = new SceneObject("UpgradeBurst", parent);
        // Mixed, not added: added gold over sunlit sand only burns to white.
        new Puff("Ring", new ColorRange(Gold, Amber), new(1.6f, 2.6f), new(0.2f, 0.34f), new(1f, 1.5f), EmitterShape.Circle(0.9f, 6f))
            { At = new Vector3(0f, 0.1f, 0f), Drag = 1.2f }
            .Burst(root, playOnEnable: true, new ParticleBurst(0f, 40), new ParticleBurst(0.25f, 30), new ParticleBurst(0.5f, 24), new ParticleBurst(0.8f, 16));
        new Puff("Sparkles", new ColorRange(PaleGold, Color.White), new(2.5f, 4.5f), new(0.1f, 0.18f), new(0.6f, 1f), EmitterShape.Sphere(0.5f))
            { At = new Vector3(0f, HeroHeight * 0.6f, 0f), Gravity = 3f, Blend = ParticleBlend.Additive }
            .Burst(root, playOnEnable: true, new ParticleBurst(0.05f, 20));
        new Puff("Glow", Gold.WithAlpha(0.22f), new(0.1f, 0.3f), new(1.6f, 2.2f), new(1.2f, 1.5f), EmitterShape.Sphere(0.2f))
            { At = new Vector3(0f, HeroHeight * 0.5f, 0f), Soft = true, Blend = ParticleBlend.Additive, Grow = Curve.Linear(0.6f, 1.2f) }
            .Burst(root, playOnEnable: true, new ParticleBurst(0f, 3));
        return root;
    });

    /// <summary>Embers streaming up from a ring about his feet; it starts at nothing, since the attack grows it in and out.</summary>
    public static Template PowerAura { get; } = new("PowerAura", parent =>
    {
        var root = new SceneObject("PowerAura", parent);
        root.Transform.LocalScale = Vector3.Zero;
        new Puff("Embers", new ColorRange(Ember, Flame), new(1.4f, 2.6f), new(0.18f, 0.32f), new(0.5f, 0.8f), EmitterShape.Circle(1.6f, 8f))
            { At = new Vector3(0f, 0.1f, 0f), Drag = 1f, Blend = ParticleBlend.Additive, Grow = Curve.Linear(1f, 0.3f) }
            .Stream(root, 130f);
        new Puff("Heat", Ember.WithAlpha(0.35f), new(0.05f, 0.2f), new(1.2f, 1.6f), new(0.4f, 0.6f), EmitterShape.Circle(1.2f))
            { At = new Vector3(0f, 0.6f, 0f), Soft = true, Blend = ParticleBlend.Additive }
            .Stream(root, 10f);
        return root;
    });

    /// <summary>A few specks kicked out low from under a foot; tinted afresh for the ground at each step.</summary>
    public static Template FootDust { get; } = new("FootDust", parent =>
    {
        var root = new SceneObject("FootDust", parent);
        new Puff("Dust", new ColorRange(Dust, DustDark), new(0.5f, 1.1f), new(0.22f, 0.4f), new(0.4f, 0.7f), EmitterShape.Circle(0.12f, 75f))
            { At = new Vector3(0f, -0.15f, 0f), Gravity = -0.4f, Drag = 3.5f, Soft = true, Grow = Curve.Linear(0.6f, 1.4f) }
            .Burst(root, playOnEnable: false, new ParticleBurst(0f, 9));
        return root;
    });
}
