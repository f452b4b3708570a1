using Tindermoss.Engine.Ecs;
using System.Numerics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Buildings;

/// <summary>The coins that fly from the hero into a building as he pays, and the pace that quickens the longer he pays.</summary>
public static class BuildingCoinFlowing
{
    public const float FlightTime = 0.4f;
    public const float SlowestPace = 1f;
    public const float FastestPace = 16f;
    public const int TicksToFastest = 200;

    /// <summary>At the fastest pace only every second tick throws a coin, which halves the effects.</summary>
    public const int HalvedFromTick = 100;

    private static Template? coin;

    static BuildingCoinFlowing() => Engine.Statics.Register(static () => coin = null);

    /// <summary>How many times faster than the first the tick-th tick comes.</summary>
    public static float GetSpeedByCurrentGoldSpend(int tick) =>
        SlowestPace + (FastestPace - SlowestPace) * Math.Clamp(tick / (float)TicksToFastest, 0f, 1f);

    public static void GoldFlowAnimation(int tick, Transform from, Transform to)
    {
        if (tick >= HalvedFromTick && tick % 2 == 1) return;
        SpawnCoin(from, to);
    }

    public static void SpawnCoin(Transform from, Transform to)
    {
        coin ??= SettingsReference.GetSettings()?.goldCoinAnimationFlowing;
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new CoinFlowEvent());
        if (coin is null) return;
        var flying = ObjectPool.Take(coin, from.Position, Quaternion.Identity);
        Tweening.KillAll(flying.Transform);
        // A coin back from the pool was shrunk to nothing by its last flight.
        flying.Transform.LocalScale = Vector3.One;
        Tweening.Scale(flying.Transform, Vector3.Zero, FlightTime);
        Tweening.Move(flying.Transform, to.Position, FlightTime, Ease.OutCirc).OnComplete(() => ObjectPool.Return(flying));
    }
}
