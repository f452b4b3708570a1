/*
 * Tests Motion and its tracks on their own, without a scene or the runtime, which is why the class
 * joins no shared collection. Tracks are sampled at chosen times and compared with Slerp or
 * Easing, and RaiseEvents is given time spans directly. Invalid events and empty tracks must be
 * refused while the motion is being built.
 */
using System.Numerics;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Tests.Engine.Animation;

public sealed class MotionTests
{
    private static readonly Quaternion Quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    [Fact]
    public void Rotation_between_keys_is_the_slerp_and_holds_beyond_the_end_keys()
    {
        var track = new Motion("Raise", 1f)
            .Rotate("RigArm", new RotationKey(0.2f, Quaternion.Identity), new RotationKey(0.6f, Quarter))
            .Tracks[0];

        // The keys stand at 0.2 and 0.6, so 0.4 is halfway between them. The next two samples fall
        // before the first key and after the last.
        AssertTurn(Quaternion.Slerp(Quaternion.Identity, Quarter, 0.5f), track.SampleRotation(0.4f));
        AssertTurn(Quaternion.Identity, track.SampleRotation(0f));
        AssertTurn(Quarter, track.SampleRotation(0.9f));
    }

    [Fact]
    public void A_key_that_asks_for_an_ease_shapes_only_its_own_segment()
    {
        var track = new Motion("Bob", 2f)
            .Move("RigPelvis", new VectorKey(0f, Vector3.Zero, Ease.InOutSine), new VectorKey(1f, Vector3.UnitY), new VectorKey(2f, Vector3.Zero))
            .Tracks[0];

        Assert.Equal(Easing.Apply(Ease.InOutSine, 0.25f), track.SamplePosition(0.25f).Y, 5);
        // The second segment starts from a key without an ease, so it is linear: a quarter of the
        // way down from 1 leaves 0.75.
        Assert.Equal(0.75f, track.SamplePosition(1.25f).Y, 5);
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted()
    {
        var track = new Motion("Swing", 1f)
            .Rotate("RigArm", new RotationKey(1f, Quarter), new RotationKey(0f, Quaternion.Identity))
            .Tracks[0];

        AssertTurn(Quaternion.Slerp(Quaternion.Identity, Quarter, 0.5f), track.SampleRotation(0.5f));
    }

    /// <summary>
    /// A span includes its start and excludes its end: 0.25 to 0.3 raises nothing, 0.3 to 0.35
    /// raises the hit. Looping times run on past the length, so 0.9 to 2.35 meets events at 1, 1.3,
    /// 1.5, 2 and 2.3. A motion that does not loop raises an event on its very end once, on
    /// arrival.
    /// </summary>
    public static TheoryData<bool, float, float, string[]> Passes => new()
    {
        // looping, from, to (unwrapped seconds), events raised. The motion is 1 s with "step" at 0 and 0.5, "hit" at 0.3.
        { true, 0f, 0.1f, ["step"] },
        { true, 0.1f, 0.2f, [] },
        { true, 0.2f, 0.45f, ["hit"] },
        { true, 0.25f, 0.3f, [] },
        { true, 0.3f, 0.35f, ["hit"] },
        { true, 0.9f, 1.1f, ["step"] },
        { true, 0.9f, 2.35f, ["step", "hit", "step", "step", "hit"] },
        { false, 0.9f, 2f, ["end"] },
        { false, 0f, 5f, ["step", "hit", "step", "end"] },
        { false, 1f, 1.2f, [] },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void Events_fire_once_for_each_pass_over_them(bool looping, float from, float to, string[] expected)
    {
        var motion = new Motion("Walk", 1f, looping).Event("step", 0f).Event("hit", 0.3f).Event("step", 0.5f);
        // Only the motion played once gets an event at its full length, to show that the closing
        // moment is not lost.
        if (!looping) motion.Event("end", 1f);
        var raised = new List<string>();

        motion.RaiseEvents(from, to, raised.Add);

        Assert.Equal(expected, raised);
    }

    [Fact]
    public void An_event_outside_the_motion_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new Motion("Swing", 1f).Event("hit", 1.5f));
        // A track with no keys has nothing to sample, so it is rejected at once.
        Assert.Throws<ArgumentException>(() => new Motion("Swing", 1f).Rotate("RigArm"));
    }

    private static void AssertTurn(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"expected {expected}, got {actual}");
}
