using System.Runtime.InteropServices;

namespace Tindermoss.Desktop.Window;

/// <summary>What the OpenGL driver says about itself: its version and whether it rasterises in software.</summary>
internal sealed record GraphicsInfo(string Version, string Renderer)
{
    private const uint RendererName = 0x1F01;
    private const uint VersionName = 0x1F02;

    private static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    public bool IsSoftware => softwareRenderers.Any(name => Renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>True when the context offers at least OpenGL 3.3, the level the shaders are written for.</summary>
    public bool HasOpenGl33 => ParseVersion(Version) >= new Version(3, 3);

    /// <summary>Reads the strings of the current context; null when the driver library cannot be asked.</summary>
    public static unsafe GraphicsInfo? OfCurrentContext()
    {
        var library = OpenDriver();
        if (library == IntPtr.Zero || !NativeLibrary.TryGetExport(library, "glGetString", out var address)) return null;
        var getString = (delegate* unmanaged<uint, IntPtr>)address;
        return new GraphicsInfo(Marshal.PtrToStringUTF8(getString(VersionName)) ?? "", Marshal.PtrToStringUTF8(getString(RendererName)) ?? "");
    }

    internal static Version ParseVersion(string text)
    {
        // Drivers write "4.5 (Core Profile) Mesa 24.2" or "3.3.0 NVIDIA 550": the number comes first.
        var number = new string([.. text.TakeWhile(c => char.IsDigit(c) || c == '.')]);
        var parts = number.Split('.', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length >= 2 && int.TryParse(parts[0], out var major) && int.TryParse(parts[1], out var minor) ? new Version(major, minor) : new Version(0, 0);
    }

    private static IntPtr OpenDriver()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var handle)) return handle;
        }
        return IntPtr.Zero;
    }
}
