/*
 * Sets up a running game for tests of the upgrade window and moves the hero in and out of the
 * workshop. Start writes the save, boots, waits for the shore scene and only then builds the
 * visit, because the constructor looks the window up in the active scene. WalkIn and WalkOut work
 * by teleporting the hero relative to one approach point. Nothing here disposes the game host, so
 * that is left to the holder of Game.
 */
using System.Numerics;
using Tindermoss.Content;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Game.Upgrades;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

/// <summary>The shore with its first village freed and the sword lesson begun, and the hero walking into the built workshop and out.</summary>
internal sealed class SwordWorkshopVisit
{
    private readonly Vector3 approach = Places.Named(MossgateShore.Places, "Building_Sword").Approach;

    private SwordWorkshopVisit(GameHost game)
    {
        Game = game;
        // Single throws unless the scene holds exactly one such window.
        Window = Runtime.ActiveScene.FindAll<EquipmentUpgradeWindowViewModel>().Single();
    }

    public GameHost Game { get; }

    public EquipmentUpgradeWindowViewModel Window { get; }

    /// <param name="save">Further keys written before the game boots.</param>
    public static SwordWorkshopVisit Start(params (string Key, int Value)[] save)
    {
        var game = GameHost.Start(arrived: true, boot: () =>
        {
            Preferences.SetInt("VillageVillage1", 1);
            Preferences.SetInt("Shore_FreeVillage1_Completed", 1);
            Preferences.SetInt("Shore_UpgradeSword_Started", 1);
            Preferences.SetInt("Building_Sword", 0);
            // Written after the keys above, so a caller can override one of them by passing the
            // same key.
            foreach (var (key, value) in save) Preferences.SetInt(key, value);
            Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 10f, "the world scene");
        game.StepSeconds(1f);
        return new SwordWorkshopVisit(game);
    }

    public void WalkIn()
    {
        // Steps the game until the window opens, and fails if that takes more than 3 seconds.
        EcsUnitUtils.TeleportUnit(Hero, approach);
        Game.StepUntil(() => Window.IsOpen, 3f, "the upgrade window");
    }

    /// <summary>
    /// Only moves him and steps no frames: the caller has to step Game before the window can react.
    /// </summary>
    public void WalkOut() => EcsUnitUtils.TeleportUnit(Hero, approach + new Vector3(0, 0, -12));

    /// <summary>
    /// Looked up anew on each use rather than kept, so it follows the world that is current at that
    /// moment.
    /// </summary>
    private static Entity Hero => Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
}
