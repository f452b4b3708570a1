using System.Numerics;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Content.Effects;

/// <summary>One emitter of an effect, described by the few numbers effects differ in.</summary>
internal sealed record Puff(string Name, ColorRange Color, FloatRange Speed, FloatRange Size, FloatRange Lifetime, EmitterShape Shape)
{
    public Vector3 At { get; init; }
    public float Gravity { get; init; }
    public float Drag { get; init; } = 2f;
    public ParticleBlend Blend { get; init; } = ParticleBlend.Alpha;
    public bool Soft { get; init; }
    public Curve? Grow { get; init; }
    /// <summary>What the particles fade from over their life; white keeps their start colours as they are.</summary>
    public Color Tint { get; init; } = Engine.Rendering.Color.White;

    /// <summary>A one-shot emitter under the parent, letting out its bursts when played.</summary>
    public ParticleEmitter Burst(SceneObject parent, bool playOnEnable, params ParticleBurst[] bursts) =>
        Emitter(parent, e =>
        {
            e.PlayOnEnable = playOnEnable;
            e.Looping = false;
            e.Duration = bursts.Max(b => b.Time) + 0.05f;
            e.Rate = 0f;
            e.Bursts.AddRange(bursts);
        });

    /// <summary>An emitter that streams at a rate for as long as it is enabled.</summary>
    public ParticleEmitter Stream(SceneObject parent, float rate) =>
        Emitter(parent, e =>
        {
            e.Looping = true;
            e.Duration = 1f;
            e.Rate = rate;
        });

    private ParticleEmitter Emitter(SceneObject parent, Action<ParticleEmitter> timing)
    {
        var holder = new SceneObject(Name, parent.Transform);
        holder.Transform.LocalPosition = At;
        return holder.AddBehaviour<ParticleEmitter>(e =>
        {
            timing(e);
            e.StartColor = Color;
            e.Speed = Speed;
            e.Size = Size;
            e.Lifetime = Lifetime;
            e.Shape = Shape;
            e.Gravity = Gravity;
            e.Drag = Drag;
            e.Blend = Blend;
            e.SizeOverLifetime = Grow;
            e.ColorOverLifetime = Soft ? ColorGradient.FadeInOut(Tint) : ColorGradient.Fade(Tint);
        });
    }
}
