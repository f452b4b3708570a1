using System.Globalization;
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Async;

namespace Tindermoss.Game.Chunks;

/// <summary>The price on a chunk's sign: the gold still owed, and a coin that swells with every payment.</summary>
public sealed class WorldChunkBuildCost : Behaviour
{
    public Label? value;
    public SceneObject? goldIcon;
    public AsyncCurveAnimation goldAnimation = new();
    public WorldBuyActivation? buyActivation;

    public void Config(int orderIndex)
    {
        if (buyActivation is not null) buyActivation.chunkUnlockOrderIndex = orderIndex;
    }

    public void UpdateCost(int cost)
    {
        if (value is not null) value.Text = cost.ToString(CultureInfo.InvariantCulture);
        var icon = goldIcon;
        _ = goldAnimation.Animate(t =>
        {
            if (icon.Exists()) icon!.Transform.LocalScale = new Vector3(t);
        });
    }
}
