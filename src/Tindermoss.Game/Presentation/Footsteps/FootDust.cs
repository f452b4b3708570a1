using System.Numerics;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Presentation.Footsteps;

/// <summary>The dust effects under a body's toes: made once per toe per body, then only replayed at each step.</summary>
public sealed class FootDust
{
    private const float Lift = 0.2f;

    private readonly Dictionary<Transform, ParticleEmitter> legs = [];

    public int Count => legs.Count;

    public void Clear() => legs.Clear();

    /// <summary>Takes the template from the pool on the toe; a template without an emitter gives the toe no dust.</summary>
    public void Create(Template? template, Transform bone)
    {
        if (template is null || !bone.Exists()) return;
        var effect = ObjectPool.Take(template, bone.Position + Vector3.UnitY * Lift, Quaternion.Identity, bone);
        if (effect.GetBehaviourInChildren<ParticleEmitter>() is { } emitter) legs[bone] = emitter;
    }

    /// <summary>Replays the toe's dust, tinted for the ground it landed on; no puff where the ground raises none.</summary>
    public void Play(Transform bone)
    {
        if (!legs.TryGetValue(bone, out var emitter) || !emitter.Exists()) return;
        var ground = StepGrounds.At(bone.Position);
        if (ground is not null)
        {
            if (ground.Dust is not { } dust) return;
            emitter.StartColor = dust;
        }
        emitter.Play();
    }
}
