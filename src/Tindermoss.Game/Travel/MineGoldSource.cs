using Tindermoss.Engine;

namespace Tindermoss.Game.Travel;

/// <summary>A mine as the world buttons see it: what it holds now.</summary>
public interface IMineGold
{
    float CurrentGoldAmount { get; }
}

/// <summary>The mines of the loaded world; each adds itself when it starts and leaves when it goes.</summary>
public static class MineGoldSource
{
    private static readonly List<IMineGold> mines = [];

    static MineGoldSource() => Statics.Register(mines.Clear);

    public static IReadOnlyList<IMineGold> AllMinesInScene => mines;

    public static void Add(IMineGold mine)
    {
        if (!mines.Contains(mine)) mines.Add(mine);
    }

    public static void Remove(IMineGold mine) => mines.Remove(mine);
}
