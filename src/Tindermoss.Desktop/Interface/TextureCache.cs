using Raylib_cs;
using SkiaSharp;

namespace Tindermoss.Desktop.Interface;

/// <summary>Textures painted by Skia, kept by a key while they are drawn and freed once unused for a while.</summary>
internal sealed class TextureCache<TKey> where TKey : notnull
{
    /// <summary>Pictures not drawn for this many pictures are freed.</summary>
    private const int KeepFrames = 300;

    private static readonly string kind = typeof(TKey).DeclaringType?.Name ?? "picture";

    private readonly Dictionary<TKey, (Texture2D texture, long lastUsed)> entries = [];
    private readonly List<TKey> stale = [];

    public int Count => entries.Count;

    public Texture2D Get(TKey key, long frame, Func<TKey, SKBitmap> paint)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            entries[key] = (entry.texture, frame);
            return entry.texture;
        }
        Window.FirstUses.Note(kind);
        using var bitmap = paint(key);
        var texture = Upload(bitmap);
        entries[key] = (texture, frame);
        return texture;
    }

    public void FreeUnused(long frame)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.lastUsed > KeepFrames) stale.Add(key);
        }
        foreach (var key in stale)
        {
            Raylib.UnloadTexture(entries[key].texture);
            entries.Remove(key);
        }
        stale.Clear();
    }

    /// <summary>Sends premultiplied RGBA pixels to the GPU.</summary>
    private static unsafe Texture2D Upload(SKBitmap bitmap)
    {
        var image = new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>A blank premultiplied RGBA bitmap of at least one pixel.</summary>
    public static SKBitmap NewBitmap(int width, int height) =>
        new(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
}
