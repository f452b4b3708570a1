/*
 * Checks that the rebirth window takes over the demonstration camera while it is open and returns
 * the view when closed. Open builds a main camera, a switched-off demonstration camera with its
 * installer, and the fixture window with a RebirthWindow inside it. The tests then open and close
 * the window and compare the current camera after some frames.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Rebirth;
using Xunit;
using CameraView = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Tests.Game.Rebirth;

[Collection("Runtime")]
public sealed class RebirthCameraTests : RuntimeTest
{
    private CameraView main = null!;
    private CameraFollow demonstration = null!;
    private UiRebirthWindow window = null!;
    private RebirthWindow closeView = null!;

    private void Open()
    {
        Load("World", () =>
        {
            main = new SceneObject("MainCamera").AddBehaviour<CameraView>(c => c.IsMain = true);
            var pose = new SceneObject("Zoom", main.Transform);
            var demo = new SceneObject("DemonstrationCamera");
            demo.AddBehaviour<CameraView>(c => c.Depth = 1);
            demonstration = demo.AddBehaviour<CameraFollow>();
            demo.SetActive(false);
            new SceneObject("Installer").AddBehaviour<DemonstrationCameraInstaller>(i => i.cameraFollow = demonstration);
            window = RebirthFixture.Window();
            // Sits under the main window, which the fixture leaves switched off, so it becomes
            // active only when the window opens.
            closeView = new SceneObject("CloseView", window.mainWindow!.Transform).AddBehaviour<RebirthWindow>(r => r.zoomPosition = pose.Transform);
        });
        Frames(1);
    }

    [Fact]
    public void The_open_window_borrows_the_demonstration_camera_and_closing_it_gives_the_view_back()
    {
        Open();
        window.OpenRebirthWindow();
        // The camera is taken over some frames after the opening, not within the call.
        Frames(3);
        Assert.Same(demonstration.camera, CameraView.Current);
        Assert.False(main.Enabled);
        Assert.Same(closeView.zoomPosition, demonstration.target);

        // No frame runs after the click, so the view must be back as soon as the window closes.
        window.closeButton!.Click();

        Assert.Same(main, CameraView.Current);
        Assert.True(main.Enabled);
        Assert.False(demonstration.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_window_closed_before_the_camera_moves_never_takes_the_view()
    {
        Open();
        // Opened and closed twice within one frame. The five frames afterwards outlast the three
        // the other test needs, so a takeover left pending would show.
        window.OpenRebirthWindow();
        window.CloseWindow();
        window.OpenRebirthWindow();
        window.CloseWindow();
        Frames(5);

        Assert.Same(main, CameraView.Current);
        Assert.False(demonstration.SceneObject.ActiveSelf);
    }
}
