using System.Runtime.CompilerServices;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Sequences;

/// <summary>The waits a sequence can await, all on game frames. None ends inside the frame it began in.</summary>
public static class Wait
{
    public static FrameWait NextFrame(CancellationToken token = default) => Frames(1, token);

    public static FrameWait Frames(int count, CancellationToken token = default) =>
        new(WaitKind.Frames, Math.Max(1, count), 0f, null, token);

    /// <summary>Waits that many seconds of scaled frame time; 0 still yields to the next frame.</summary>
    public static FrameWait Seconds(float seconds, CancellationToken token = default) =>
        new(WaitKind.Seconds, 0, seconds, null, token);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static FrameWait Until(Func<bool> condition, CancellationToken token = default) =>
        new(WaitKind.Until, 0, 0f, condition, token);
}

/// <summary>An awaitable wait; awaiting it after its token is cancelled ends the sequence as cancelled.</summary>
public readonly struct FrameWait(WaitKind kind, int frames, float seconds, Func<bool>? condition, CancellationToken token) : ICriticalNotifyCompletion
{
    internal WaitKind Kind => kind;

    public FrameWait GetAwaiter() => this;

    public bool IsCompleted => false;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => Register(continuation);

    public void UnsafeOnCompleted(Action continuation) => Register(continuation);

    private void Register(Action continuation) =>
        Scheduler.Add(new WaitEntry(kind, Clock.FrameCount, frames, Clock.Time, seconds, condition, token, continuation, null));
}
