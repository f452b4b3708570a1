using Tindermoss.Engine.Rendering;
using P = Tindermoss.Content.Models.ShorePalette;

namespace Tindermoss.Content.Worlds;

/// <summary>The colours a world's ground is painted in: its grass in four tones, the waterside, bare rock, the paths and the water.</summary>
public sealed record GroundPalette(
    Color Grass, Color GrassDark, Color GrassLight, Color GrassLush, Color GrassWorn,
    Color Sand, Color SandWet, Color Cliff, Color CliffDark,
    Color Dirt, Color DirtLight, Color DirtEdge, Color DirtRim,
    Color WaterShallow, Color WaterDeep)
{
    public static readonly GroundPalette Coast = new(P.Grass, P.GrassDark, P.GrassLight, P.GrassLush, P.GrassWorn,
        P.Sand, P.SandWet, P.Cliff, P.CliffDark, P.Dirt, P.DirtLight, P.DirtEdge, P.DirtRim, P.WaterShallow, P.WaterDeep);
}
