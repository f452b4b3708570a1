using Raylib_cs;

namespace Tindermoss.Desktop.Effects;

/// <summary>The round, soft-edged white dot every particle is drawn with, painted once by code.</summary>
internal static class SoftSprite
{
    private const int Size = 64;
    private const float Core = 0.45f;

    private static Texture2D texture;
    private static bool made;

    public static Texture2D Texture
    {
        get
        {
            if (!made) Make();
            return texture;
        }
    }

    private static void Make()
    {
        var image = Raylib.GenImageColor(Size, Size, new Color(255, 255, 255, 0));
        var centre = (Size - 1) / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var distance = MathF.Sqrt((x - centre) * (x - centre) + (y - centre) * (y - centre)) / (Size / 2f);
                // A full core over the inner half, then a smooth fall to nothing at the rim: a dot fading from its
                // very centre covers barely a fifth of its square and a puff of them reads as a few faint specks.
                var fall = Math.Clamp((1f - distance) / (1f - Core), 0f, 1f);
                var alpha = fall * fall * (3f - 2f * fall);
                Raylib.ImageDrawPixel(ref image, x, y, new Color(255, 255, 255, (int)(alpha * 255f)));
            }
        }
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        made = true;
    }
}
