using System.Numerics;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Frame.Async;
using Tindermoss.Game.Frame.Extensions;

namespace Tindermoss.Tests.Game.Frame;

[Collection("Runtime")]
public sealed class AsyncTests : RuntimeTest
{
    public AsyncTests() => Clock.SetTargetFrameRate(10);

    [Fact]
    public void A_float_eases_out_one_step_a_frame_and_ends_exactly_on_its_end()
    {
        var values = new List<float>();
        var run = AsyncLerpExt.AsyncLerpFloat(0, 10, 1f, values.Add);
        Assert.Equal([0f], values);

        Frames(12);

        Assert.True(run.IsDone);
        Assert.Equal(11, values.Count);
        Assert.Equal(MathF.Sin(0.1f * MathF.PI / 2f) * 10f, values[1], 3);
        Assert.Equal(10f, values[^1]);
    }

    [Fact]
    public void A_cancelled_vector_keeps_its_last_value_and_never_gets_the_end()
    {
        var values = new List<Vector3>();
        using var cancel = new CancellationTokenSource();
        var run = AsyncLerpExt.AsyncLerpVector3(Vector3.Zero, Vector3.One, 1f, values.Add, cancel.Token);
        Frames(4);
        var before = values.Count;
        cancel.Cancel();
        Frames(3);

        Assert.True(run.IsCanceled);
        Assert.Equal(before, values.Count);
        Assert.True(values[^1].X < 1f);

        var already = AsyncLerpExt.AsyncLerpFloat(0, 1, 1f, _ => Assert.Fail("no callback"), cancel.Token);
        Assert.True(already.IsCanceled);
        Assert.Empty(errors);
    }

    [Fact]
    public void A_curve_run_steps_by_speed_and_a_restart_ends_the_older_on_the_end_value()
    {
        var animation = new AsyncCurveAnimation { curve = new Curve(new CurveKey(0, 0), new CurveKey(1, 5)) };
        var first = new List<float>();
        var second = new List<float>();
        var times = new List<float>();
        new AsyncCurveAnimation { curve = Curve.Linear(0, 1) }.Animate(times.Add);
        Frames(6);
        // The fourth step crosses 1 and is still applied; the curve holds its end value there.
        Assert.Equal([0.3f, 0.6f, 0.9f, 1f], times.Select(t => MathF.Round(t, 3)));

        animation.Animate(first.Add);
        Frames(1);
        animation.Animate(second.Add);
        Frames(6);

        Assert.Equal(2, first.Count);
        Assert.Equal(5f, first[^1]);
        Assert.Equal(4, second.Count);
    }

    [Theory]
    [InlineData(0, 0, 2, 0, 0.5f, 1, 1)]
    [InlineData(0, 0, 2, 0, 0.25f, 0.5f, 0.75f)]
    [InlineData(0, 0, 0, 2, 0.5f, 0, 2)]
    [InlineData(0, 0, 2, 0, 1f, 2, 0)]
    public void The_arc(float x0, float y0, float x1, float y1, float t, float x, float y)
    {
        var point = MathParabola.Parabola(new Vector3(x0, y0, 0), new Vector3(x1, y1, 0), 1f, t);
        Assert.Equal(new Vector3(x, y, 0), point);
    }

    [Fact]
    public void Shuffling_one_element_draws_nothing()
    {
        GameRandom.Seed(7);
        var expected = GameRandom.Rules.Value;
        GameRandom.Seed(7);
        List<int> one = [42];
        one.Shuffle();
        Assert.Equal([42], one);
        Assert.Equal(expected, GameRandom.Rules.Value);
    }
}
