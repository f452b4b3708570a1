using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Animation;

/// <summary>Poses every enabled animator once a frame, in the presentation stage, before particles follow the bones.</summary>
internal static class AnimationStage
{
    private static readonly List<Animator> live = [];
    // Event listeners may enable or disable animators mid-walk, so the walk goes over a copy.
    private static Animator[] walking = [];

    static AnimationStage() => Statics.Register(live.Clear);

    public static void Add(Animator animator)
    {
        if (!live.Contains(animator)) live.Add(animator);
    }

    public static void Remove(Animator animator) => live.Remove(animator);

    internal static void Step()
    {
        var seconds = Clock.FrameTime;
        var count = live.Count;
        if (walking.Length < count) walking = new Animator[Math.Max(count, walking.Length * 2)];
        live.CopyTo(walking);
        for (var i = 0; i < count; i++)
        {
            var animator = walking[i];
            walking[i] = null!;
            if (!animator.IsActiveAndEnabled) continue;
            try
            {
                animator.Advance(seconds);
            }
            catch (Exception exception)
            {
                Logging.Log.Exception(exception, animator);
            }
        }
    }
}
