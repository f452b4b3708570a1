using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Animation;

/// <summary>Poses every enabled animator once a frame, in the presentation stage, before particles follow the bones.</summary>
internal static class AnimationStage
{
    private static readonly List<Animator> live = [];

    static AnimationStage()
    {
        Statics.Register(live.Clear);
        Runtime.PresentationStage += Step;
    }

    /// <summary>Makes sure the stage is hooked; later hooks into the presentation stage then run after it.</summary>
    public static void Hook() { }

    public static void Add(Animator animator)
    {
        if (!live.Contains(animator)) live.Add(animator);
    }

    public static void Remove(Animator animator) => live.Remove(animator);

    private static void Step()
    {
        var seconds = Clock.FrameTime;
        for (var i = 0; i < live.Count; i++)
        {
            var animator = live[i];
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
