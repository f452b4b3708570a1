/*
 * Lets async methods return Sequence or Sequence<T>. The compiler's code calls Create, then Start,
 * which runs the method body at once up to its first unfinished wait. At that wait the state
 * machine, a struct in optimised builds, is copied into a box held by the sequence, and the
 * awaiter gets the box's delegate to resume it. SetResult or SetException then ends that same
 * sequence.
 */
using System.Runtime.CompilerServices;

namespace Tindermoss.Engine.Sequences;

/// <summary>Holds a sequence's state machine in one box, made at its first real wait.</summary>
internal sealed class StateMachineBox<TStateMachine> where TStateMachine : IAsyncStateMachine
{
    /// <summary>
    /// Must stay a field: MoveNext through a property would change a copy of a struct and lose its
    /// progress.
    /// </summary>
    public TStateMachine StateMachine = default!;

    /// <summary>
    /// Made once per box, so later waits allocate no new delegate.
    /// </summary>
    public readonly Action MoveNext;

    public StateMachineBox() => MoveNext = () => StateMachine.MoveNext();
}

/// <summary>Builds <see cref="Sequence"/> for async methods.</summary>
public struct SequenceBuilder
{
    private Sequence? sequence;

    public static SequenceBuilder Create() => default;

    public Sequence Task => sequence ??= new Sequence();

    public void Start<TStateMachine>(ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine
    {
        // Creates the sequence before the body runs, so the copy boxed later carries the same
        // reference.
        _ = Task;
        stateMachine.MoveNext();
    }

    public void SetStateMachine(IAsyncStateMachine stateMachine) { }

    public void SetResult() => Task.SetDone();

    public void SetException(Exception exception) => Task.SetException(exception);

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion where TStateMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(Box(Task, ref stateMachine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion where TStateMachine : IAsyncStateMachine =>
        awaiter.UnsafeOnCompleted(Box(Task, ref stateMachine));

    internal static Action Box<TStateMachine>(Sequence owner, ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine
    {
        // From the second wait on, the code already runs inside the box, so its state is current
        // and copying again would split it.
        if (owner.StateMachineBox is StateMachineBox<TStateMachine> box) return box.MoveNext;
        // The compiler's code stores the state and awaiter before calling here, so the copy knows
        // where to resume.
        box = new StateMachineBox<TStateMachine> { StateMachine = stateMachine };
        owner.StateMachineBox = box;
        return box.MoveNext;
    }
}

/// <summary>Builds <see cref="Sequence{T}"/> for async methods.</summary>
public struct SequenceBuilder<T>
{
    private Sequence<T>? sequence;

    public static SequenceBuilder<T> Create() => default;

    public Sequence<T> Task => sequence ??= new Sequence<T>();

    public void Start<TStateMachine>(ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine
    {
        _ = Task;
        stateMachine.MoveNext();
    }

    public void SetStateMachine(IAsyncStateMachine stateMachine) { }

    public void SetResult(T result) => Task.SetResult(result);

    public void SetException(Exception exception) => Task.SetException(exception);

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion where TStateMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(SequenceBuilder.Box(Task, ref stateMachine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion where TStateMachine : IAsyncStateMachine =>
        awaiter.UnsafeOnCompleted(SequenceBuilder.Box(Task, ref stateMachine));
}
