using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Sequences;

/// <summary>Resumes waiting sequences in stage 5 of the frame; waits that belong to an unloaded scene never resume.</summary>
public static class Scheduler
{
    private static readonly List<WaitEntry> waiting = [];
    private static readonly List<WaitEntry> resuming = [];
    private static readonly List<Action> afterStep = [];
    private static Scene? currentScope;
    private static bool survivingNext;

    static Scheduler()
    {
        Statics.Register(Reset);
    }

    /// <summary>
    /// The rest of the calling sequence survives scene loads. Only its next wait is marked; the waits after it are
    /// registered from its own resumptions, so they inherit the mark, while whoever started it keeps its own scope.
    /// </summary>
    public static void Survive() => survivingNext = true;

    internal static void Add(in WaitEntry entry)
    {
        var scope = survivingNext ? Runtime.PersistentScene : currentScope ?? Runtime.ActiveScene;
        survivingNext = false;
        waiting.Add(entry with { Scope = scope });
    }

    internal static void AfterCurrentStep(Action action) => afterStep.Add(action);

    internal static void ResumeDue()
    {
        var frame = Clock.FrameCount;
        var time = Clock.Time;
        resuming.Clear();
        // Due entries move out and the rest close up in one pass; a condition is tested once per frame.
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            if (entry.IsDue(frame, time)) resuming.Add(entry);
            else waiting[kept++] = entry;
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
        foreach (var entry in resuming)
        {
            if (entry.Scope is { IsUnloaded: true }) continue;
            currentScope = entry.Scope;
            try
            {
                entry.Continuation();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            finally
            {
                currentScope = null;
            }
        }
        resuming.Clear();
        FlushAfterStep();
    }

    internal static void FlushAfterStep()
    {
        if (afterStep.Count == 0) return;
        var actions = afterStep.ToArray();
        afterStep.Clear();
        foreach (var action in actions) action();
    }

    internal static void Drop(Scene scene) => waiting.RemoveAll(e => e.Scope == scene);

    private static void Reset()
    {
        waiting.Clear();
        resuming.Clear();
        afterStep.Clear();
        currentScope = null;
        survivingNext = false;
    }
}

public enum WaitKind { Frames, Seconds, Until }

internal readonly record struct WaitEntry(
    WaitKind Kind, int StartFrame, int Frames, double StartTime, float Seconds, Func<bool>? Condition,
    CancellationToken Token, Action Continuation, Scene? Scope)
{
    public bool IsDue(int frame, double time)
    {
        if (frame <= StartFrame) return false;
        if (Token.IsCancellationRequested) return true;
        return Kind switch
        {
            WaitKind.Frames => frame - StartFrame >= Frames,
            WaitKind.Seconds => time - StartTime >= Seconds - 1e-6,
            _ => Condition!(),
        };
    }
}
