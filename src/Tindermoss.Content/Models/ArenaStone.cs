using Tindermoss.Engine.Rendering;
using H = Tindermoss.Content.Models.HighlandPalette;
using P = Tindermoss.Content.Models.ShorePalette;
using S = Tindermoss.Content.Models.SnowPalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>
/// The stone a boss's ring is cut from, in its world's colours: the flags, the grout between them, the growth that
/// creeps over a few flags, the two shades of the standing stones and what lies on their tops.
/// </summary>
public sealed record ArenaStone(Color Flag, Color Grout, Color Creep, Color Standing, Color StandingAlt, Color Cap)
{
    /// <summary>Pale sea-worn stone with moss on it, as the coast's cottages are built of.</summary>
    public static readonly ArenaStone Shore = new(V.Stone, V.StoneDark, P.Moss, V.Stone, P.Rock, P.Moss);

    /// <summary>Warm granite of the highland crags, grass on the stones and between the flags.</summary>
    public static readonly ArenaStone Highland = new(H.GraniteLight, H.GraniteDark, H.GrassDark, H.Granite, H.GraniteLight, H.GrassLush);

    /// <summary>Blue slate under frost, ice in the cracks and snow lying on the stones.</summary>
    public static readonly ArenaStone Snow = new(S.SlateLight, S.SlateDark, S.Ice, S.Slate, S.SlateLight, S.Snow);
}
