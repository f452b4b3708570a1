using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Particles;

namespace Tindermoss.Game.Presentation.Footsteps;

/// <summary>What a step sounds and looks like on one kind of ground: its clip, and the dust it kicks up if any.</summary>
public sealed record StepGround(string Name, SoundClip? Clip, ColorRange? Dust);

/// <summary>The scene's reading of the ground under a foot; a scene without one steps on plain ground.</summary>
public static class StepGrounds
{
    static StepGrounds() => Statics.Register(static () => Reader = null);

    public static Func<Vector3, StepGround?>? Reader { get; set; }

    public static StepGround? At(Vector3 position) => Reader?.Invoke(position);
}
