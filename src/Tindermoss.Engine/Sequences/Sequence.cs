/*
 * Gives async methods an awaitable result that runs without threads or a task scheduler of its
 * own. An await asks the awaiter for IsCompleted; while the sequence runs, the awaiter stores the
 * caller's remainder in continuation. SetDone or SetException later invokes it synchronously,
 * inside the call that ends the sequence. The resumed caller then calls GetResult, which rethrows
 * a failure or cancellation, or hands back the value.
 */
using System.Runtime.CompilerServices;
using Tindermoss.Engine.Logging;

namespace Tindermoss.Engine.Sequences;

/// <summary>
/// The task type of the game's asynchronous sequences. It runs on the frame loop only, up to its first wait at once;
/// a fault that nobody awaits is logged with its stack, a cancellation ends it quietly.
/// </summary>
[AsyncMethodBuilder(typeof(SequenceBuilder))]
public class Sequence
{
    private Action? continuation;
    /// <summary>
    /// Set once someone registers a continuation or asks for the outcome; either one silences the
    /// unobserved-fault log.
    /// </summary>
    private bool observed;
    private bool checkQueued;

    internal object? StateMachineBox { get; set; }

    public static Sequence Completed { get; } = CreateCompleted();

    public bool IsDone => Status != SequenceStatus.Running;

    public bool IsCanceled => Status == SequenceStatus.Canceled;

    public SequenceStatus Status { get; private set; }

    public Exception? Exception { get; private set; }

    public static Sequence Canceled()
    {
        var sequence = new Sequence();
        sequence.SetException(new OperationCanceledException());
        return sequence;
    }

    public SequenceAwaiter GetAwaiter() => new(this);

    internal void OnCompleted(Action next)
    {
        observed = true;
        // After the end Finish has already run, so a late continuation must be called here or it
        // would be lost.
        if (IsDone) next();
        else continuation += next;
    }

    internal void ThrowIfFailed()
    {
        observed = true;
        if (Exception is not null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(Exception);
    }

    internal void SetDone()
    {
        if (IsDone) return;
        Status = SequenceStatus.Done;
        Finish();
    }

    internal void SetException(Exception exception)
    {
        if (IsDone) return;
        Exception = exception;
        Status = exception is OperationCanceledException ? SequenceStatus.Canceled : SequenceStatus.Faulted;
        // A method that throws before its first wait faults before its caller holds the sequence
        // to await. The check therefore waits for the scheduler's next flush, by which time an
        // immediate await has set observed.
        if (Status == SequenceStatus.Faulted && continuation is null && !checkQueued)
        {
            checkQueued = true;
            Scheduler.AfterCurrentStep(LogIfUnobserved);
        }
        Finish();
    }

    private void LogIfUnobserved()
    {
        if (!observed && Exception is not null) Log.Exception(Exception);
    }

    private void Finish()
    {
        var next = continuation;
        // Status is already final here, so a continuation added during the call runs at once.
        continuation = null;
        next?.Invoke();
    }

    private static Sequence CreateCompleted()
    {
        var sequence = new Sequence();
        sequence.SetDone();
        return sequence;
    }
}

/// <summary>
/// Running must stay first: new sequences rely on the zero value as their starting status.
/// </summary>
public enum SequenceStatus { Running, Done, Faulted, Canceled }

/// <summary>A sequence that ends with a value.</summary>
[AsyncMethodBuilder(typeof(SequenceBuilder<>))]
public sealed class Sequence<T> : Sequence
{
    private T result = default!;

    /// <summary>
    /// Holds the default value until SetResult, also after a failure; awaiting checks for that
    /// first.
    /// </summary>
    public T Result => result;

    public new SequenceAwaiter<T> GetAwaiter() => new(this);

    internal void SetResult(T value)
    {
        // Stored before SetDone, which resumes waiters that read it immediately.
        result = value;
        SetDone();
    }
}

public readonly struct SequenceAwaiter(Sequence sequence) : ICriticalNotifyCompletion
{
    public bool IsCompleted => sequence.IsDone;

    public void GetResult() => sequence.ThrowIfFailed();

    public void OnCompleted(Action continuation) => sequence.OnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => sequence.OnCompleted(continuation);
}

public readonly struct SequenceAwaiter<T>(Sequence<T> sequence) : ICriticalNotifyCompletion
{
    public bool IsCompleted => sequence.IsDone;

    public T GetResult()
    {
        sequence.ThrowIfFailed();
        return sequence.Result;
    }

    public void OnCompleted(Action continuation) => sequence.OnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => sequence.OnCompleted(continuation);
}
