using Raylib_cs;
using Tindermoss.Desktop.Interface;

namespace Tindermoss.Desktop.Rendering;

/// <summary>Renders the current scene and interface offscreen at any size and saves the picture as a PNG.</summary>
public static class Snapshot
{
    private static SceneRenderer? ownRenderer;

    /// <summary>The window's renderer while it runs; a snapshot without one makes its own.</summary>
    internal static SceneRenderer? Renderer { get; set; }

    /// <summary>Opens a hidden window for tools that take pictures without playing; dispose it to close.</summary>
    public static IDisposable OpenHidden(int width = 1280, int height = 720)
    {
        // Without a display the window library fails deep inside its first call and takes the process down.
        if (!Window.DisplayProbe.CanReachDisplay()) throw new InvalidOperationException("No display to take pictures on.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, "Tindermoss");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("No display to take pictures on.");
        return new Closer();
    }

    /// <summary>Draws one picture of the current scene at the given size into a PNG file. Needs an open window.</summary>
    public static void Save(string path, int width, int height)
    {
        var renderer = Renderer ?? (ownRenderer ??= new SceneRenderer());
        var target = Raylib.LoadRenderTexture(width, height);
        try
        {
            Raylib.BeginTextureMode(target);
            renderer.Draw(width, height, target.Id);
            InterfaceRenderer.Draw(width, height);
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            Raylib.ImageFlipVertical(ref image);
            // See-through things leave the target's alpha below one; the picture itself is opaque, as on screen.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            var saved = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            if (!saved) throw new IOException($"Could not write the picture {path}.");
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private sealed class Closer : IDisposable
    {
        public void Dispose()
        {
            ownRenderer?.Dispose();
            ownRenderer = null;
            Raylib.CloseWindow();
        }
    }
}
