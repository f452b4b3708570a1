/*
 * Checks how the camera zooms, shakes, follows its target and glides, at ten frames a second so
 * that one frame is 0.1 s. The constructor loads a world with the startup host, a focus and the
 * rig, and runs one frame before the test begins. Zooms and shakes go in through the host's ECS
 * world and are read back from the rig's offset and noise. The last test drives a separate
 * CameraFollow instead.
 */
using System.Numerics;
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Units;

namespace Tindermoss.Tests.Game.Presentation;

[Collection("Runtime")]
public sealed class CameraTests : RuntimeTest
{
    private CameraRig rig = null!;
    private EcsTindermossStartup host = null!;
    private Transform focus = null!;

    public CameraTests()
    {
        Clock.SetTargetFrameRate(10);
        Load("World", () =>
        {
            host = new SceneObject("Host").AddBehaviour<EcsTindermossStartup>();
            focus = new SceneObject("Focus").Transform;
            rig = new SceneObject("Camera").AddBehaviour<CameraRig>(r => { r.FollowTarget = focus; r.LookAtTarget = focus; r.FollowOffset = CameraZooms.DefaultZoom; });
            // Needs the rig field, so it has to come after the line that sets it.
            new SceneObject("Installer").AddBehaviour<VirtualCameraOperationsInstaller>(i => i.virtualCamera = rig);
        });
        Frames(1);
    }

    [Fact]
    public void Of_two_zoom_requests_in_a_frame_the_later_wins_and_a_zero_duration_lands_at_once()
    {
        host.World!.SendMessage(new SetCameraZoomRequest { cameraZoom = new(0, 1, -1), duration = 0.5f });
        host.World!.SendMessage(new SetCameraZoomRequest { cameraZoom = CameraZooms.ZoomOnPlayer, duration = 0.5f });
        // A glide of 0.5 s takes five frames; ten leave room for it to finish.
        Frames(10);
        Assert.Equal(CameraZooms.ZoomOnPlayer, rig.FollowOffset);

        host.World!.SendMessage(new SetCameraZoomRequest { cameraZoom = new(0, 30, -30), duration = 0f });
        Frames(1);
        Assert.Equal(new Vector3(0, 30, -30), rig.FollowOffset);
    }

    [Fact]
    public void A_zoom_during_a_glide_starts_from_where_the_glide_got_to()
    {
        CameraZooms.SendZoomInRequest();
        // Three frames are enough to leave the old offset and too few to reach the new one, as the
        // two checks below confirm.
        Frames(3);
        var midway = rig.FollowOffset;
        Assert.NotEqual(CameraZooms.DefaultZoom, midway);
        Assert.NotEqual(CameraZooms.ZoomOnPlayer, midway);

        CameraZooms.SendDefaultZoomRequest();
        Frames(1);
        var firstStep = rig.FollowOffset;
        Frames(10);

        // The first frame of the new glide still shows the point where the old one was cut off, so
        // the picture does not jump.
        Assert.Equal(midway, firstStep);
        Assert.Equal(CameraZooms.DefaultZoom, rig.FollowOffset);
        Assert.Empty(errors);
    }

    [Fact]
    public void The_hero_shakes_the_camera_until_the_timer_runs_out_and_a_new_hit_resets_it()
    {
        var hero = host.World!.NewEntity();
        hero.Add(new PlayerUnitTag());
        hero.Add(new PlayerCameraShakingRequest { timer = 0.2f });

        Frames(1);
        Assert.NotNull(rig.Noise.Profile);
        // Each frame takes 0.1 s off the timer. The first leaves 0.1 s, and without this reset the
        // second would use it up; with it the shake lasts until the third.
        hero.Get<PlayerCameraShakingRequest>().timer = 0.2f;
        Frames(1);
        Assert.NotNull(rig.Noise.Profile);
        Frames(1);

        Assert.Null(rig.Noise.Profile);
        Assert.False(hero.Has<PlayerCameraShakingRequest>());
    }

    [Fact]
    public void The_rig_sits_at_the_offset_and_looks_at_its_target()
    {
        focus.Position = new Vector3(5, 0, 5);
        // Without damping the rig reaches its place within the single frame run below, so the
        // position can be compared exactly.
        rig.Damping = 0f;
        Frames(1);

        Assert.Equal(focus.Position + CameraZooms.DefaultZoom, rig.Transform.Position);
        var towards = Vector3.Normalize(focus.Position - rig.Transform.Position);
        // The dot product of two unit vectors is the cosine of the angle between them, so this
        // allows under 3 degrees of error.
        Assert.True(Vector3.Dot(rig.Transform.Forward, towards) > 0.999f);
    }

    [Fact]
    public void The_demonstration_camera_glides_to_its_target_and_starts_afresh_after_a_disable()
    {
        var target = new SceneObject("Pose") { Transform = { Position = new Vector3(0, 0, 4) } }.Transform;
        var follow = new SceneObject("Demo").AddBehaviour<CameraFollow>(f => { f.moveSpeed = 1f; });
        // Following itself leaves nothing to glide to, so the moment has to stay at zero.
        follow.SetTarget(follow.Transform);
        Frames(2);
        Assert.Equal(0f, follow.moment);

        follow.SetTarget(target);
        Frames(3);
        // Three frames are 0.3 s at a move speed of 1, and the range leaves a frame or more of
        // slack around that.
        Assert.InRange(follow.moment, 0.1f, 0.4f);
        follow.SceneObject.SetActive(false);
        // No frame runs after the disable, so the moment must be cleared by the disabling itself.
        Assert.Equal(0f, follow.moment);
        follow.SceneObject.SetActive(true);
        Frames(60);
        Assert.True(Vector3.Distance(follow.Transform.Position, target.Position) < 0.05f);
    }
}
