/*
 * Checks two pure conversions of the window layer: mouse pixels to screen points, and driver
 * strings to what the graphics can do.
 */
using System.Numerics;
using Tindermoss.Desktop.Window;

namespace Tindermoss.Tests.Window;

public sealed class WindowInputTests
{
    /// <summary>
    /// Y is flipped against the window height and x is kept: 720 - 700 = 20.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 720, 0, 720)]
    [InlineData(100, 700, 720, 100, 20)]
    [InlineData(640, 300, 600, 640, 300)]
    public void Window_pixels_from_the_top_become_screen_points_from_the_bottom(float x, float y, int height, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), InputFeed.ToScreenPoint(new Vector2(x, y), height));

    /// <summary>
    /// The level needed is 3.3, so 3.1 falls short. Software rendering is told apart from the
    /// level: softpipe has one without the other.
    /// </summary>
    [Theory]
    [InlineData("4.5 (Core Profile) Mesa 24.2.8", "llvmpipe (LLVM 19.1.7, 256 bits)", true, true)]
    [InlineData("3.3.0 NVIDIA 550.54", "NVIDIA GeForce GTX 1060/PCIe/SSE2", true, false)]
    [InlineData("3.1 Mesa 20.0", "softpipe", false, true)]
    [InlineData("2.1 INTEL", "Intel GMA", false, false)]
    [InlineData("", "", false, false)]
    public void The_driver_strings_tell_the_gl_level_and_software_rendering(string version, string renderer, bool enough, bool software)
    {
        var info = new GraphicsInfo(version, renderer);

        Assert.Equal(enough, info.HasOpenGl33);
        Assert.Equal(software, info.IsSoftware);
    }
}
