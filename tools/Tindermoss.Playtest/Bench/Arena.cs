using System.Numerics;
using Tindermoss.Content.Units;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Health;
using Tindermoss.Game.Units.Pet;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Playtest.Bench;

/// <summary>
/// A fight in the real first world, kept going: enemies around the knight topped up as they fall, the pet, two
/// harvesters and rings lying on the ground. The knight is healed so the fight never stops for his death.
/// </summary>
internal sealed class Arena : IDisposable
{
    private const string WorldScene = "MossgateShore";
    private const float LoadTimeoutSeconds = 30f;
    // Enemies stand in a square around the knight at this many per hundred square metres, as a village's fight is packed.
    private const float EnemiesPer100SquareMetres = 6f;
    private const float RingNearest = 7f;
    private const float RingFarthest = 14f;
    private const int TopUpEveryFrames = 30;

    private readonly Random random = new(7);
    private readonly Filter<PlayerUnitTag, UnitComponent> heroes = Filter.Create<Filter<PlayerUnitTag, UnitComponent>>(World);
    private readonly Filter standingEnemies = Filter.Create<Filter<EnemyUnitTag, UnitComponent>.Without<UnitDeadTag>>(World);
    private readonly Filter lyingRings = Filter.Create<Filter<ExpandableLootComponent>>(World);
    private readonly int enemies;
    private readonly int rings;
    private int frame;

    private Arena(GameHost game, int enemies, int rings)
    {
        Game = game;
        this.enemies = enemies;
        this.rings = rings;
    }

    public GameHost Game { get; }

    /// <summary>The first world with its first village freed: the knight stands at its save point, nothing fighting.</summary>
    /// <remarks>The boot and the loading screen run as in the game, with <paramref name="afterFrame"/> after each of their frames.</remarks>
    public static GameHost ClearedVillage(Action? afterFrame = null)
    {
        var game = GameHost.Start(boot: new PreparedSave(1, Villages: 1).Boot(), arrived: true);
        var timeout = (int)(LoadTimeoutSeconds * Clock.TargetFrameRate);
        while (!(Runtime.ActiveScene.Name == WorldScene && WorldHolder.World is not null))
        {
            if (--timeout < 0) throw new GameHostException("bench: the first world did not load.");
            game.Step();
            afterFrame?.Invoke();
        }
        return game;
    }

    /// <summary>A fight of the given size; with no pet or harvesters when <paramref name="company"/> is off, for the crowd figure.</summary>
    /// <remarks>It starts <paramref name="settleSeconds"/> after the world has loaded.</remarks>
    public static Arena Fight(int enemies, int rings, bool company = true, Action? afterFrame = null, float settleSeconds = 1f)
    {
        var arena = new Arena(ClearedVillage(afterFrame), enemies, rings);
        for (var i = 0; i < (int)(settleSeconds * Clock.TargetFrameRate); i++)
        {
            arena.Game.Step();
            afterFrame?.Invoke();
        }
        if (company) arena.Company();
        arena.TopUp();
        return arena;
    }

    /// <summary>One game frame, topping up the fight now and then as enemies fall and rings are taken.</summary>
    public void Step()
    {
        if (++frame % TopUpEveryFrames == 0) TopUp();
        Game.Step();
    }

    public void Dispose() => Game.Dispose();

    private static World World => WorldHolder.World!;

    private Vector3 HeroAt() => heroes.First().Get<UnitComponent>().CachedTransform.Position;

    private void Company()
    {
        var at = HeroAt();
        World.SendMessage(new PetSpawnRequest { petUnit = UnitTemplates.Pet, position = at + new Vector3(1.5f, 0f, 0f) });
        for (var i = 0; i < 2; i++) World.SendMessage(new UnitSpawnRequest { unit = UnitTemplates.Harvester, spawnPosition = at + new Vector3(-2f, 0f, 2f * i - 1f) });
    }

    private void TopUp()
    {
        var hero = heroes.First();
        var at = hero.Get<UnitComponent>().CachedTransform.Position;
        World.SendMessage(new UnitHealthChangedRequest { unitEntity = hero, change = hero.Get<UnitParametersComponent>().maxHealth });
        var side = MathF.Sqrt(enemies * 100f / EnemiesPer100SquareMetres);
        var standing = standingEnemies.Count;
        for (var i = standing; i < enemies; i++)
        {
            var offset = new Vector3(((float)random.NextDouble() - 0.5f) * side, 0f, ((float)random.NextDouble() - 0.5f) * side);
            World.SendMessage(new UnitSpawnRequest { unit = UnitTemplates.Clubber, spawnPosition = at + offset });
        }
        if (LootSettings.Game.defaultDrop is not { } gold) return;
        var lying = lyingRings.Count;
        for (var i = lying; i < rings; i++)
        {
            var angle = (float)random.NextDouble() * MathF.Tau;
            var distance = RingNearest + (float)random.NextDouble() * (RingFarthest - RingNearest);
            LootExpandableDropAssistant.DropExpandableLoot(gold, at + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * distance, 1);
        }
    }
}
