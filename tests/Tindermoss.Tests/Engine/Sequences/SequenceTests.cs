/*
 * Checks how async Sequence methods wait, fail, get cancelled and fare when their scene is
 * unloaded. The tests start sequences, which run inside the caller up to their first wait, and
 * then drive them with Runtime.Frame. Results come back through captured variables and fields, the
 * sequence's own state, or the change in Log.ErrorCount. The statics are reset around each test,
 * and the expected frame numbers rely on the count beginning at 0.
 */
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Tests.Engine.Sequences;

[Collection("Runtime")]
public sealed class SequenceTests : IDisposable
{
    public SequenceTests() => Tindermoss.Engine.Statics.ResetAll();

    public void Dispose() => Tindermoss.Engine.Statics.ResetAll();

    [Fact]
    public void A_sequence_runs_at_once_to_its_first_wait_and_next_frame_never_ends_in_its_own_frame()
    {
        var steps = new List<string>();
        async Sequence Run()
        {
            steps.Add("start");
            await Wait.NextFrame();
            steps.Add($"frame {Clock.FrameCount}");
            await Wait.Seconds(0f);
            steps.Add($"zero {Clock.FrameCount}");
        }

        var sequence = Run();
        Assert.Equal(["start"], steps);
        // This is frame 0, in which the wait was begun, so nothing resumes. Frame 1 ends that
        // wait, and the zero-second wait begun there still takes until frame 2.
        Runtime.Frame();
        Assert.Equal(["start"], steps);
        Runtime.Frame();
        Runtime.Frame();
        Assert.Equal(["start", "frame 1", "zero 2"], steps);
        Assert.True(sequence.IsDone);
    }

    [Fact]
    public void Seconds_count_frame_time()
    {
        var frames = 0;
        async Sequence Run()
        {
            await Wait.Seconds(0.2f);
            frames = Clock.FrameCount;
        }

        _ = Run();
        // 0.2 seconds come to 12 frames of a sixtieth of a second. Running 20 leaves room, so a
        // late resume shows as a wrong number and not as 0.
        for (var i = 0; i < 20; i++) Runtime.Frame();
        Assert.Equal(12, frames);
    }

    [Fact]
    public void A_cancelled_wait_ends_the_sequence_as_cancelled_without_logging()
    {
        using var source = new CancellationTokenSource();
        var errors = Log.ErrorCount;
        async Sequence Run()
        {
            while (true) await Wait.NextFrame(source.Token);
        }

        var sequence = Run();
        Runtime.Frame();
        // The loop has no exit of its own, so the token is what ends the sequence, once a frame
        // has run.
        source.Cancel();
        Runtime.Frame();
        Runtime.Frame();
        Assert.True(sequence.IsCanceled);
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Fact]
    public void An_unawaited_fault_is_logged_once_and_an_awaited_one_passes_up()
    {
        var errors = Log.ErrorCount;
        async Sequence Fails()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("inner");
        }
        // Awaiting hands the fault from Fails to Outer. Nothing awaits Outer, so the fault is
        // logged there, once and not for both.
        async Sequence Outer() => await Fails();

        _ = Outer();
        for (var i = 0; i < 3; i++) Runtime.Frame();
        Assert.Equal(errors + 1, Log.ErrorCount);
    }

    [Fact]
    public void Waits_of_an_unloaded_scene_never_resume_unless_they_asked_to_survive()
    {
        Runtime.LoadSceneNow(new SceneDefinition("A", () => { }));
        var plain = false;
        var surviving = false;
        async Sequence Plain()
        {
            await Wait.NextFrame();
            await Wait.NextFrame();
            plain = true;
        }
        async Sequence Surviving()
        {
            // Called inside the sequence and before its first wait, so the request stands before
            // the scene is replaced.
            Scheduler.Survive();
            await Wait.NextFrame();
            await Wait.NextFrame();
            surviving = true;
        }

        _ = Plain();
        _ = Surviving();
        Runtime.LoadScene(new SceneDefinition("B", () => { }));
        // Four frames are more than the two waits need, so plain staying false means the sequence
        // was dropped and is not merely late.
        for (var i = 0; i < 4; i++) Runtime.Frame();

        Assert.False(plain);
        Assert.True(surviving);
    }

    private sealed class Counter : Behaviour
    {
        public int frames;

        /// <summary>
        /// The result is discarded, so the loop runs on by itself from here; it has no check for
        /// the object being switched off.
        /// </summary>
        protected internal override void OnStarted() => _ = Count();

        private async Sequence Count()
        {
            while (true)
            {
                await Wait.NextFrame();
                frames++;
            }
        }
    }

    [Fact]
    public void A_sequence_outlives_its_object_going_inactive()
    {
        Counter counter = null!;
        Runtime.LoadSceneNow(new SceneDefinition("A", () => counter = new SceneObject("Owner").AddBehaviour<Counter>()));
        Runtime.Frame();
        // Counting starts in the first frame, and a wait does not end in its own frame, so this
        // second one brings the count to 1.
        Runtime.Frame();
        counter.SceneObject.SetActive(false);
        var before = counter.frames;

        for (var i = 0; i < 3; i++) Runtime.Frame();

        Assert.Equal(before + 3, counter.frames);
    }

    [Fact]
    public void Only_the_sequence_that_asks_survives_a_load_not_the_one_that_started_it()
    {
        Runtime.LoadSceneNow(new SceneDefinition("A", () => { }));
        var steps = new List<string>();
        async Sequence Loader()
        {
            Scheduler.Survive();
            await Wait.NextFrame();
            await Wait.NextFrame();
            steps.Add("loader");
        }
        async Sequence Caller()
        {
            // Loader runs up to its first wait inside this call, so it asks to survive while
            // Caller is still in the middle of its own run. The request must count for Loader
            // alone.
            _ = Loader();
            await Wait.NextFrame();
            steps.Add("caller");
        }

        _ = Caller();
        Runtime.LoadScene(new SceneDefinition("B", () => { }));
        for (var i = 0; i < 4; i++) Runtime.Frame();

        Assert.Equal(["loader"], steps);
    }
}
