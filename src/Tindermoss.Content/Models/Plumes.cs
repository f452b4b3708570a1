using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Models;

/// <summary>The small lasting effects that keep a place alive: chimney smoke rising and drifting, and a fountain's spray.</summary>
public static class Plumes
{
    private static readonly Color SmokeColor = Color.Hex("EDE7E0").WithAlpha(0.55f);
    private static readonly Color SprayColor = Color.Hex("E4FAFF").WithAlpha(0.85f);

    /// <summary>Soft puffs that rise slowly, swell and fade; starts with the object it is on.</summary>
    public static ParticleEmitter Smoke(SceneObject anchor) => anchor.AddBehaviour<ParticleEmitter>(e =>
    {
        e.Rate = 3.5f;
        e.Lifetime = new FloatRange(2.6f, 3.6f);
        e.Speed = new FloatRange(0.6f, 0.9f);
        e.Size = new FloatRange(0.35f, 0.6f);
        e.Shape = EmitterShape.Cone(12f);
        e.Gravity = -0.12f;
        e.Drag = 0.25f;
        e.StartColor = SmokeColor;
        e.ColorOverLifetime = ColorGradient.FadeInOut(SmokeColor, 0.2f, 0.5f);
        e.MaxParticles = 16;
    });

    /// <summary>Drops thrown up from the fountain's top that fall back into the basin.</summary>
    public static ParticleEmitter Spray(SceneObject anchor) => anchor.AddBehaviour<ParticleEmitter>(e =>
    {
        e.Rate = 22f;
        e.Lifetime = new FloatRange(0.55f, 0.8f);
        e.Speed = new FloatRange(2.1f, 2.7f);
        e.Size = new FloatRange(0.08f, 0.14f);
        e.Shape = EmitterShape.Cone(22f);
        e.Gravity = 7f;
        e.StartColor = SprayColor;
        e.ColorOverLifetime = ColorGradient.Fade(SprayColor);
        e.MaxParticles = 24;
    });
}
