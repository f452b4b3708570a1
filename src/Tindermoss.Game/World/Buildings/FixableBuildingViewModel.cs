using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Buildings;

/// <summary>A payable building with a sign: the sign counts down as coins fly into it, and finishing it is heard.</summary>
public class FixableBuildingViewModel : FixableObjectBase
{
    public BuildingIcon? icon;

    public bool InstalledOnStart { get; private set; }

    /// <summary>Where the coins fly to.</summary>
    public SceneObject? CoinTarget => icon?.SceneObject;

    public override void OnStart()
    {
        icon?.SetCount(amountToBuild);
        InstalledOnStart = true;
    }

    public override void BuildingFixed()
    {
        base.BuildingFixed();
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new BuildingFixedEvent { building = this });
    }

    public override void OnPlayerFixTick(int tick, Transform hero)
    {
        var target = CoinTarget?.Transform ?? Transform;
        BuildingCoinFlowing.GoldFlowAnimation(tick, hero, target);
    }

    public override void OnAmountUpdated() => icon?.SetCount(amountToBuild);
}
