/*
 * Pins down directions and screen coordinates, world places under a hierarchy, frame time, random
 * streams, camera lookup and curve ends. The tests set up objects directly and read results back,
 * at times changing a parent between reads so that a stale cached place would show. Statics are
 * reset before and after a test because the screen, clock and generators are shared state.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Tests.Engine;

/// <summary>The axes, the screen's corner, the length of a frame and the two generators.</summary>
[Collection("Runtime")]
public sealed class SpaceAndTimeTests : IDisposable
{
    public SpaceAndTimeTests() => Tindermoss.Engine.Statics.ResetAll();

    public void Dispose()
    {
        Runtime.Shutdown();
        Tindermoss.Engine.Statics.ResetAll();
    }

    [Fact]
    public void A_positive_yaw_turns_forward_towards_right_and_the_screen_counts_from_the_bottom_left()
    {
        var turned = new SceneObject("Turned");
        turned.Transform.Yaw = 90f;
        // Forward is +Z at rest, so a quarter turn takes it to +X; a turn the other way would give
        // -X.
        Assert.True(Vector3.Distance(Vector3.UnitX, turned.Transform.Forward) < 1e-5f);
        Assert.Equal(90f, turned.Transform.Yaw, 3);

        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").AddBehaviour<Camera>();
        // A point straight ahead lands in the middle of the window, at 1280 / 2 and 720 / 2. The
        // sign of Z tells front from behind.
        var ahead = camera.WorldToScreen(new Vector3(0, 0, 10));
        var right = camera.WorldToScreen(new Vector3(2, 0, 10));
        var up = camera.WorldToScreen(new Vector3(0, 2, 10));

        Assert.Equal(640f, ahead.X, 2);
        Assert.Equal(360f, ahead.Y, 2);
        Assert.True(ahead.Z > 0);
        Assert.True(right.X > ahead.X);
        Assert.True(up.Y > ahead.Y);
        Assert.True(camera.WorldToScreen(new Vector3(0, 0, -10)).Z < 0);
    }

    [Fact]
    public void A_projection_follows_each_move_of_the_camera_or_what_it_hangs_from_its_lens_and_the_window()
    {
        Screen.Resize(1280, 720);
        var rig = new SceneObject("Rig");
        var camera = new SceneObject("Camera").AddBehaviour<Camera>();
        camera.Transform.SetParent(rig.Transform);
        var point = new Vector3(0, 0, 10);
        Assert.Equal(640f, camera.WorldToScreen(point).X, 2);

        // Two moves of the rig between projections, the first leaving the camera's place unread.
        rig.Transform.Position = new Vector3(1, 0, 0);
        rig.Transform.Position = new Vector3(2, 0, 0);
        // The rig has carried the camera 2 to the right, so the point now lies to its left.
        Assert.True(camera.WorldToScreen(point).X < 640f);
        // This sets the world place, which puts the camera at -2 although its parent stays at 2,
        // so the point crosses to the right of centre.
        camera.Transform.Position = new Vector3(-2, 0, 0);
        Assert.True(camera.WorldToScreen(point).X > 640f);

        camera.Transform.Position = Vector3.Zero;
        var wide = camera.WorldToScreen(new Vector3(2, 0, 10)).X;
        camera.FieldOfView = 20f;
        Assert.True(camera.WorldToScreen(new Vector3(2, 0, 10)).X > wide);
        Screen.Resize(640, 360);
        Assert.Equal(320f, camera.WorldToScreen(point).X, 2);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_frame_lasts_one_over_the_target_rate_whatever_the_pictures_measure(int rate)
    {
        Clock.SetTargetFrameRate(rate);
        // A measured rate unlike the target, to show that the frame length does not come from it.
        Clock.MeasuredFramesPerSecond = 13;

        for (var i = 0; i < rate; i++) Runtime.Frame();

        Assert.Equal(1f / rate, Clock.FrameTime);
        Assert.Equal(1.0, Clock.Time, 4);
        Assert.Equal(rate, Clock.FrameCount);
    }

    [Fact]
    public void A_world_place_follows_every_change_above_it_however_changes_and_reads_interleave()
    {
        var root = new SceneObject("Root").Transform;
        var middle = new SceneObject("Middle", root).Transform;
        var leaf = new SceneObject("Leaf", middle).Transform;
        var elsewhere = new SceneObject("Elsewhere").Transform;
        leaf.LocalPosition = new Vector3(0, 0, 1);
        Assert.Equal(new Vector3(0, 0, 1), leaf.Position);

        // Several changes above a leaf before anything reads it, as a rig posing bone after bone does.
        middle.LocalPosition = new Vector3(1, 0, 0);
        root.LocalPosition = new Vector3(0, 5, 0);
        middle.LocalPosition = new Vector3(2, 0, 0);
        root.Yaw = 90f;
        // The leaf is at (2, 0, 1) from the root; a yaw of 90 turns that to (1, 0, -2), and the
        // root's own place adds 5 to Y.
        AssertNear(new Vector3(1, 5, -2), leaf.Position);

        // Read above but not below, then changed again; and a read leaf put under a parent that moved unread.
        _ = middle.Position;
        root.LocalPosition = Vector3.Zero;
        AssertNear(new Vector3(1, 0, -2), leaf.Position);
        elsewhere.LocalPosition = new Vector3(10, 0, 0);
        // Without keeping its world place the leaf keeps its local (0, 0, 1), so it ends at 20 on
        // X and not where it stood.
        leaf.SetParent(elsewhere, keepWorldPlace: false);
        elsewhere.LocalPosition = new Vector3(20, 0, 0);
        AssertNear(new Vector3(20, 0, 1), leaf.Position);

        static void AssertNear(Vector3 expected, Vector3 actual) =>
            Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, found {actual}");
    }

    [Fact]
    public void Drawing_decoration_never_moves_the_rules_generator()
    {
        GameRandom.Seed(11);
        var plain = new[] { GameRandom.Rules.Range(0, 1000), GameRandom.Rules.Range(0, 1000) };

        GameRandom.Seed(11);
        var first = GameRandom.Rules.Range(0, 1000);
        // The seed is the same as above, with fifty decor draws between the two rules draws; a
        // shared stream would shift the second number.
        for (var i = 0; i < 50; i++) _ = GameRandom.Decor.Value;
        var drawn = new[] { first, GameRandom.Rules.Range(0, 1000) };

        Assert.Equal(plain, drawn);
    }

    [Fact]
    public void The_main_camera_is_found_while_disabled_and_curves_hold_their_end_values()
    {
        Runtime.LoadSceneNow(new SceneDefinition("World", () =>
        {
            // The camera is marked as main and then disabled; the lookup must still prefer it to
            // the enabled one.
            new SceneObject("Main").AddBehaviour<Camera>(c => c.IsMain = true).Enabled = false;
            new SceneObject("Other").AddBehaviour<Camera>();
        }));

        Assert.Equal("Main", Camera.Main?.SceneObject.Name);

        var curve = new Curve(new CurveKey(0.2f, 3f), new CurveKey(0.8f, 7f));
        // -5 lies before the first key at 0.2 and 40 after the last at 0.8, so the curve is not
        // extended past its keys.
        Assert.Equal(3f, curve.Evaluate(-5f));
        Assert.Equal(7f, curve.Evaluate(1f));
        Assert.Equal(7f, curve.Evaluate(40f));
    }
}
