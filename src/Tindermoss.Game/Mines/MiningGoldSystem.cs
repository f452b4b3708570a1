using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Mines;

/// <summary>The heartbeat of every mine: one tick a frame, which each finished mine counts towards its next nugget.</summary>
public sealed class MiningGoldSystem : IRunSystem
{
    private const int ExpectedMines = 10;

    static MiningGoldSystem() => Statics.Register(static () =>
    {
        OnMiningTick = null;
        AllMinesInScene.Clear();
    });

    public static event Action? OnMiningTick;

    /// <summary>The loaded mines; each joins when it is first enabled and leaves when it is destroyed.</summary>
    public static List<MineFixableBuilding> AllMinesInScene { get; } = new(ExpectedMines);

    public void Run() => OnMiningTick?.Invoke();
}
