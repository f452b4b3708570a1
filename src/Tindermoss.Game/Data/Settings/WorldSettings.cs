using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Data.Settings;

/// <summary>What the loading screen shows of a world: its picture, its name and its number from 0.</summary>
public sealed class WorldSettings
{
    public Sprite? splashImage;
    public string worldName = "";
    public int worldId;
}
