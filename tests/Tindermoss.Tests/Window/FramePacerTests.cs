/*
 * Feeds FramePacer made-up picture intervals and checks how many game frames it grants: steady
 * under jitter, true to real time at other rates, capped after a stall and empty after Reset.
 */
using Tindermoss.Desktop.Window;

namespace Tindermoss.Tests.Window;

public sealed class FramePacerTests
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void A_jittery_60_hz_display_runs_exactly_one_frame_per_picture()
    {
        var pacer = new FramePacer();
        var jitter = new Random(7);
        for (var i = 0; i < 600; i++)
        {
            // Shifts the interval by up to 0.8 ms either way; the fixed seed repeats the same
            // sequence.
            var interval = Frame + (jitter.NextDouble() - 0.5) * 0.0016;
            Assert.Equal(1, pacer.FramesFor(interval, Frame));
        }
    }

    [Theory]
    [InlineData(30, 60)]
    [InlineData(45, 60)]
    [InlineData(120, 60)]
    [InlineData(144, 60)]
    [InlineData(60, 30)]
    public void Game_time_keeps_pace_with_real_time_at_any_display_rate(int picturesPerSecond, int framesPerSecond)
    {
        var pacer = new FramePacer();
        var total = 0;
        for (var i = 0; i < picturesPerSecond * 10; i++)
        {
            var frames = pacer.FramesFor(1.0 / picturesPerSecond, 1.0 / framesPerSecond);
            // The upper bound is the rate ratio rounded up: 60 frames at 45 pictures gives 104 /
            // 45 = 2.
            Assert.InRange(frames, 0, (framesPerSecond + picturesPerSecond - 1) / picturesPerSecond);
            total += frames;
        }
        // One frame may still be owed at the end, so 599 or 600 passes at 60 frames a second.
        Assert.InRange(total, framesPerSecond * 10 - 1, framesPerSecond * 10);
    }

    [Fact]
    public void A_stall_runs_at_most_five_frames_and_drops_the_rest()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MaxFramesPerPicture, pacer.FramesFor(2.0, Frame));
        Assert.Equal(1, pacer.FramesFor(Frame, Frame));
    }

    [Fact]
    public void Reset_forgets_owed_time()
    {
        var pacer = new FramePacer();
        Assert.Equal(0, pacer.FramesFor(Frame * 0.6, Frame));

        pacer.Reset();

        // Without the reset, 0.6 + 0.6 would make a whole frame due here.
        Assert.Equal(0, pacer.FramesFor(Frame * 0.6, Frame));
        Assert.Equal(0, pacer.FramesFor(0, Frame));
    }
}
