using System.Numerics;
using Tindermoss.Content.Effects;
using Tindermoss.Content.Sounds;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Presentation.Effects;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Game.Quests.Demonstration;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>
/// What the player sees when a village is freed: the viewpoint the camera flies to, framing its houses, and each
/// house's restoring, which pops its new look up in a cloud of dust and gold sparkles with a chime.
/// </summary>
public static class ClearedVillageShow
{
    // Seen from the south, the side the hero arrives from, high enough that no roof hides another.
    private static readonly Vector3 ViewOffset = new(0f, 21f, -23.5f);
    // The look falls short of the houses' middle, so the south side where the hero stands clears the banner.
    private const float LookSouth = 2.5f;
    private const float PopFrom = 0.3f;
    private const float PopTime = 0.45f;
    private const float DustRing = 3.4f;
    private const float RoofHeight = 5f;

    public static SoundClip RestoredChime { get; } = new Synth(0.9f, 21)
        .Noise(0, 0.35f, 1600, 250, 0.22f, 0.01f, 8f)
        .Tone(0.02f, 0.5f, 784f, 784f, 0.1f, 0.004f, 7f, harmonics: 0.3f)
        .Tone(0.1f, 0.5f, 1046.5f, 1046.5f, 0.1f, 0.004f, 7f, harmonics: 0.3f)
        .Tone(0.18f, 0.6f, 1568f, 1568f, 0.08f, 0.004f, 6f, harmonics: 0.2f)
        .Build("VillageRestored");

    /// <summary>Turns the viewpoint to look over the houses' middle, and gives each house its restoring effect.</summary>
    public static void Dress(Transform viewpoint, IReadOnlyList<SceneObject> buildings)
    {
        if (buildings.Count == 0) return;
        var middle = buildings.Aggregate(Vector3.Zero, (sum, b) => sum + b.Transform.Position) / buildings.Count;
        viewpoint.Position = middle + ViewOffset;
        viewpoint.LookAt(middle - new Vector3(0f, 0f, LookSouth));
        foreach (var building in buildings)
        {
            if (ZoneBuildingLook.Child(building, ZoneBuildingLook.ClearedLook) is { } look) Restoring(look);
        }
    }

    private static void Restoring(SceneObject look)
    {
        // Dust rolls out from the walls' feet; sparkles burst from over the roof, where the camera sees them.
        var dust = Burst(look, "RestoreDust", new Vector3(0f, 0.3f, 0f), EmitterShape.Circle(DustRing, 80f), 50, Color.Hex("#E4D6BC"), Color.Hex("#B8A68A"),
            new FloatRange(1.2f, 2.6f), new FloatRange(1.6f, 2.8f), ParticleBlend.Alpha, -0.5f);
        var sparkles = Burst(look, "RestoreSparkles", new Vector3(0f, RoofHeight, 0f), EmitterShape.Sphere(1.2f), 36, Color.Hex("#FFD84A"), Color.Hex("#FFF8DC"),
            new FloatRange(4f, 7f), new FloatRange(0.55f, 0.85f), ParticleBlend.Alpha, 3f);
        look.AddBehaviour<PlayBuildingParticleEffectOnShow>(p =>
        {
            p.effect = dust;
            p.OnBuildingEffect = () =>
            {
                sparkles.Play();
                var size = look.Transform.LocalScale;
                look.Transform.LocalScale = size * PopFrom;
                Tweening.Scale(look.Transform, size, PopTime, Ease.OutBack);
                SoundSystem.SendSoundRequest(RestoredChime, 0);
            };
        });
    }

    private static ParticleEmitter Burst(SceneObject look, string name, Vector3 at, EmitterShape shape, int count, Color a, Color b, FloatRange speed,
        FloatRange size, ParticleBlend blend, float gravity) =>
        new Puff(name, new ColorRange(a, b), speed, size, new FloatRange(0.7f, 1.3f), shape) { At = at, Gravity = gravity, Drag = 1.6f, Blend = blend, Tint = a }
            .Burst(look, playOnEnable: false, new ParticleBurst(0f, count));
}
