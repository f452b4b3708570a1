using System.Runtime.InteropServices;

namespace Tindermoss.Desktop.Window;

/// <summary>Asks whether a display can be reached before the window library tries, since it does not fail gracefully on Linux.</summary>
internal static class DisplayProbe
{
    public static unsafe bool CanReachDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return false;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return true;
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close)) return true;
        var display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
        if (display == IntPtr.Zero) return false;
        ((delegate* unmanaged<IntPtr, int>)close)(display);
        return true;
    }
}
