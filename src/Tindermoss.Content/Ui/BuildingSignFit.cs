using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>Folds a building's board to its price row when it shows no level, as a bridge's does, so no empty band sits on top.</summary>
public sealed class BuildingSignFit : Behaviour
{
    /// <summary>How far the price row sits below the board's middle when a level is shown above it.</summary>
    public const float PriceDrop = 14f;
    /// <summary>The height the level's row takes.</summary>
    public const float LevelRow = 28f;

    public Widget? board;
    public Label? level;
    public Widget? price;
    public Vector2 fullSize;

    protected override void OnFrame()
    {
        if (board is null || level is null || price is null) return;
        var levelShown = !string.IsNullOrEmpty(level.Text);
        board.Size = levelShown ? fullSize : fullSize - new Vector2(0, LevelRow);
        price.Position = levelShown ? Vector2.Zero : new Vector2(0, PriceDrop);
    }
}
