namespace Tindermoss.Content.Ui;

/// <summary>
/// The one table of interface layers, bottom to top: what floats over the world draws under the HUD, and every window
/// over the HUD, so a price or a hit number never hides the purse or a button, and a tap lands on what is seen on top.
/// </summary>
public static class InterfaceLayers
{
    // Over the world, under the HUD.
    public const int Signs = -50;
    public const int FoeBars = -42;
    /// <summary>Foes crowd round the hero, so his bar draws over theirs and his health stays readable in a melee.</summary>
    public const int HeroBar = -41;
    public const int HitNumbers = -30;
    public const int Bubbles = -20;

    public const int Hud = 0;

    // Windows, over the HUD.
    public const int PlaceWindows = 10;
    public const int Offers = 12;
    public const int Bag = 12;
    public const int Panels = 14;
    public const int FightWindows = 16;
    public const int AdCard = 30;
    public const int Rebirth = 40;
    public const int Loading = 100;

    /// <summary>Room kept between the screen's edge and a price or hit number that is moved whole onto the screen.</summary>
    public const float EdgeMargin = 8f;
}
