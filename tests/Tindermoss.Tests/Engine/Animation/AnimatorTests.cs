/*
 * Tests the Animator on a four-bone skeleton built by hand: a pelvis carrying a thigh and a spine,
 * and the spine carrying an arm. The constructor registers three states that each hold one fixed
 * turn, so a bone's rotation tells which state, layer or blend last wrote it. Tests play states,
 * step time with Runtime.Frame or Advance, and compare local rotations. Base is the whole-body
 * layer, while PlayUpper drives a second layer over the spine and what hangs from it.
 */
using System.Numerics;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Engine.Animation;

[Collection("Runtime")]
public sealed class AnimatorTests : IDisposable
{
    private const string Spine = "RigPelvis/RigSpine1";
    private const string Arm = "RigPelvis/RigSpine1/RigLUpperarm";
    private const string Thigh = "RigPelvis/RigLThigh";
    /// <summary>
    /// Seconds of animation per Runtime.Frame call, used to turn frame counts into expected motion
    /// times.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Forward and Back lie two radians apart about the same axis, so their halfway blend is no
    /// turn at all and cannot be mistaken for either.
    /// </summary>
    private static readonly Quaternion Forward = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1f);
    private static readonly Quaternion Back = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -1f);

    private readonly SceneObject unit;
    private readonly Animator animator;

    public AnimatorTests()
    {
        Tindermoss.Engine.Statics.ResetAll();
        unit = new SceneObject("Knight");
        var pelvis = new SceneObject("RigPelvis", unit.Transform);
        var spine = new SceneObject("RigSpine1", pelvis.Transform);
        new SceneObject("RigLUpperarm", spine.Transform);
        new SceneObject("RigLThigh", pelvis.Transform);
        animator = unit.AddBehaviour<Animator>();
        animator.AddStates(Hold("Idle", Forward), Hold("Walk", Back), Hold("Swing", Back));
    }

    public void Dispose() => Tindermoss.Engine.Statics.ResetAll();

    [Fact]
    public void A_cross_fade_moves_the_pose_from_the_old_state_to_the_new_by_elapsed_share()
    {
        animator.Play("Idle", fade: 0f);
        Runtime.Frame();
        animator.Play("Walk", fade: 0.5f);

        // Fifteen frames are 0.25 s, half of the 0.5 s fade, hence the expected weight of 0.5. The
        // second fifteen complete it, after which the old state must be let go.
        for (var i = 0; i < 15; i++) Runtime.Frame();

        Assert.Equal("Walk", animator.State);
        Assert.Equal(0.5f, animator.Base.FadeWeight, 3);
        AssertTurn(Quaternion.Slerp(Forward, Back, 0.5f), Bone(Thigh).LocalRotation);
        for (var i = 0; i < 15; i++) Runtime.Frame();
        Assert.False(animator.Base.IsFading);
        Assert.Null(animator.Base.Previous);
        AssertTurn(Back, Bone(Thigh).LocalRotation);
    }

    [Fact]
    public void A_fade_cut_short_starts_the_next_fade_from_the_pose_on_screen()
    {
        var side = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f);
        animator.AddStates(Hold("Block", side));
        animator.Play("Idle", fade: 0f);
        Runtime.Frame();
        animator.Play("Walk", fade: 0.5f);
        for (var i = 0; i < 15; i++) Runtime.Frame();
        // Halfway from Idle to Walk the thigh is close to unturned, which is neither state's own
        // pose.
        var shown = Bone(Thigh).LocalRotation;

        animator.Play("Block", fade: 0.5f);
        Runtime.Frame();

        // The dot product of two unit quaternions is the cosine of half the angle between them.
        // Abs treats q and -q as the same turn, and Min stops rounding above 1 from making Acos
        // return NaN. One frame is 1/30 of this fade, about 0.03 radians, while starting from
        // Walk's full pose would jump by far more than 0.1.
        var step = MathF.Acos(Math.Min(1f, MathF.Abs(Quaternion.Dot(shown, Bone(Thigh).LocalRotation)))) * 2f;
        Assert.True(step < 0.1f, $"the pose jumped {step} radians");
        for (var i = 0; i < 30; i++) Runtime.Frame();
        AssertTurn(side, Bone(Thigh).LocalRotation);
    }

    [Fact]
    public void The_upper_layer_drives_only_the_bones_under_its_root()
    {
        animator.Play("Idle", fade: 0f);
        animator.PlayUpper("Swing", fade: 0f);

        Runtime.Frame();

        // Swing has a thigh track too, so Idle's turn survives here only if the upper layer
        // ignores bones outside its root.
        AssertTurn(Forward, Bone(Thigh).LocalRotation);
        AssertTurn(Back, Bone(Arm).LocalRotation);
        AssertTurn(Back, Bone(Spine).LocalRotation);
    }

    [Fact]
    public void With_the_body_layer_idle_the_upper_layer_leaves_the_legs_alone()
    {
        var kick = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.4f);
        // A turn set by hand, matching no state, shows whether anything writes to the thigh while
        // the body layer has nothing to play.
        Bone(Thigh).LocalRotation = kick;
        animator.PlayUpper("Swing", fade: 0f);

        Runtime.Frame();

        AssertTurn(kick, Bone(Thigh).LocalRotation);
        AssertTurn(Back, Bone(Arm).LocalRotation);
    }

    [Fact]
    public void A_replaced_bone_is_found_again_and_the_state_and_its_time_carry_on()
    {
        // The arm turns evenly over one second, so its rotation gives away the motion's time.
        var walk = new Motion("March", 1f, looping: true)
            .Rotate(Arm, new RotationKey(0f, Quaternion.Identity), new RotationKey(1f, Forward));
        animator.AddStates(walk);
        animator.Play("March", fade: 0f);
        for (var i = 0; i < 12; i++) Runtime.Frame();
        var oldArm = Bone(Arm);

        SceneObject.Destroy(oldArm.Owner);
        // The new arm has the same name and parent, so the track's path leads to it although the
        // Transform is another object.
        var newArm = new SceneObject("RigLUpperarm", Bone(Spine)).Transform;
        Runtime.Frame();

        Assert.NotSame(oldArm, newArm);
        Assert.Equal("March", animator.State);
        // Twelve frames before the swap and one after make 13, about 0.217 s. The motion is one
        // second long, so the same number serves as the slerp share below.
        Assert.Equal(13 * Frame, animator.Base.Time, 4);
        AssertTurn(Quaternion.Slerp(Quaternion.Identity, Forward, 13 * Frame), newArm.LocalRotation);
    }

    [Fact]
    public void Rebinding_moves_to_a_new_body_put_beside_the_old_one_switched_off()
    {
        animator.Play("Idle", fade: 0f);
        Runtime.Frame();
        var oldPelvis = Bone("RigPelvis").Owner;
        var newPelvis = new SceneObject("RigPelvis", unit.Transform);
        var newThigh = new SceneObject("RigLThigh", newPelvis.Transform).Transform;
        // Both bodies now answer to the same bone names, so the old one has to be off before
        // Rebind for the new one to be chosen.
        oldPelvis.SetActive(false);

        animator.Rebind();
        animator.Play("Walk", fade: 0f);
        Runtime.Frame();

        AssertTurn(Back, newThigh.LocalRotation);
        // The old thigh still shows Idle's turn, which proves that Walk was not written to the
        // body left behind.
        AssertTurn(Forward, oldPelvis.Transform.Find("RigLThigh")!.LocalRotation);
    }

    [Fact]
    public void A_listener_that_switches_off_an_animator_does_not_make_the_next_one_miss_its_frame()
    {
        var other = new SceneObject("Skeleton").AddBehaviour<Animator>();
        other.AddStates(new Motion("Wait", 1f, looping: true).Event("tick", 0f));
        animator.AddStates(new Motion("Fall", 1f).Event("dead", 0f));
        // The event sits at time 0 and so fires in the first frame, switching this animator off
        // while the frame's updates are still under way.
        animator.EventFired += _ => unit.SetActive(false);
        animator.Play("Fall");
        other.Play("Wait");

        Runtime.Frame();

        Assert.Equal(Frame, other.Base.Time, 5);
    }

    [Fact]
    public void Events_reach_listeners_at_the_animators_speed_and_a_once_motion_ends_done()
    {
        var swing = new Motion("Chop", 0.5f).Rotate(Arm, new RotationKey(0f, Back)).Event("hit", 0.25f);
        animator.AddStates(swing);
        var heard = new List<string>();
        animator.EventFired += heard.Add;
        animator.Speed = 2f;
        animator.Play("Chop");

        // At double speed a frame advances the motion by 1/30 s. Seven frames reach 0.233 s, just
        // short of the hit at 0.25 s, and the eighth reaches 0.267 s.
        for (var i = 0; i < 7; i++) Runtime.Frame();
        Assert.Empty(heard);
        Runtime.Frame();
        Assert.Equal(["hit"], heard);
        // These frames run well past the end of the 0.5 s motion, where a motion that does not
        // loop must stay put and not raise its event again.
        for (var i = 0; i < 30; i++) Runtime.Frame();

        Assert.Equal(["hit"], heard);
        Assert.True(animator.Base.IsDone);
        Assert.Equal(1f, animator.NormalizedTime);
    }

    [Fact]
    public void Playing_the_state_already_playing_carries_on_unless_restarted()
    {
        animator.Play("Walk", fade: 0f);
        for (var i = 0; i < 10; i++) Runtime.Frame();

        animator.Play("Walk");
        Assert.Equal(10 * Frame, animator.Base.Time, 4);
        animator.Play("Walk", restart: true);
        Assert.Equal(0f, animator.Base.Time);
        Assert.Throws<KeyNotFoundException>(() => animator.Play("Dance"));
    }

    [Fact]
    public void Posing_allocates_nothing_after_warm_up()
    {
        animator.Play("Idle");
        animator.PlayUpper("Swing");
        // The first frames may bind bones and fill buffers, so they are kept out of the
        // measurement.
        for (var i = 0; i < 5; i++) Runtime.Frame();
        // The fade starts before measuring and lasts 18 of the 60 steps, so blending, its end and
        // plain playback are all covered.
        animator.Play("Walk", fade: 0.3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Advance is called directly to leave out whatever the rest of a frame might allocate.
        for (var i = 0; i < 60; i++) animator.Advance(Frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Parameters_keep_their_values_and_unknown_ones_read_zero()
    {
        var parameters = animator.Parameters;
        parameters.SetFloat("speed", 2.5f);

        Assert.Equal(2.5f, parameters.GetFloat("speed"));
        Assert.Equal(0f, parameters.GetFloat("unknown"));
    }

    /// <summary>
    /// Searches anew on each call, so it returns the bone that is there now, even after a
    /// replacement. A wrong path surfaces as a null reference in the caller.
    /// </summary>
    private Transform Bone(string path) => unit.Transform.Find(path)!;

    /// <summary>
    /// A single key gives the same turn at any time, so only layers and fades can alter the result.
    /// All three bones are keyed, even for states meant for the upper layer, so that masking can be
    /// tested.
    /// </summary>
    private static Motion Hold(string name, Quaternion turn) => new Motion(name, 1f, looping: true)
        .Rotate(Spine, new RotationKey(0f, turn))
        .Rotate(Arm, new RotationKey(0f, turn))
        .Rotate(Thigh, new RotationKey(0f, turn));

    /// <summary>
    /// The sign is dropped because q and -q are the same rotation. A dot of 0.9999 allows an error
    /// of about 0.03 radians.
    /// </summary>
    private static void AssertTurn(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"expected {expected}, got {actual}");
}
