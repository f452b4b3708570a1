using System.Globalization;
using System.Numerics;
using Tindermoss.Content.Worlds;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Offers;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests.Tutorials;
using Tindermoss.Game.Rebirth;
using Tindermoss.Game.Travel;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Game.Upgrades;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>Opens every window of the first world in turn and photographs each at a small, a common and a wide screen.</summary>
public static class WindowShots
{
    private static readonly (int Width, int Height)[] Sizes = [(800, 600), (1280, 720), (2560, 1080)];
    /// <summary>Long enough for a window's pop-in and its fade to settle.</summary>
    private const float SettleSeconds = 1.2f;
    private const int BagItems = 5;
    private const float LongestAdSeconds = 40f;
    private const float LongestWorldSeconds = 90f;
    /// <summary>Where the knight waits by a workshop: on its camera side and clear of its price board, so the building stands behind him.</summary>
    private static readonly Vector3 WorkshopDoor = new(2.4f, 0f, -2.6f);
    /// <summary>Before a merchant's counter, in the stall's own frame, which faces +z.</summary>
    private static readonly Vector3 StallFront = new(0f, 0f, 4.5f);

    public static void Write(GameHost game, string folder, List<string> written)
    {
        var scene = Runtime.ActiveScene;
        var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();

        void Shoot(string window) => ShootSizes(game, folder, written, window);

        Shoot("hud");
        // From here the knight has walked off the jetty, so the player has dragged the stick and its hint is gone.
        foreach (var hint in scene.FindAll<TutorialUseJoystick>(includeInactive: true))
            if (!hint.quest.GetQuestCompleted()) hint.quest.SetQuestCompleted();

        var upgrades = scene.Find<EquipmentUpgradeWindowViewModel>(includeInactive: true)!;
        var landing = hero.Get<UnitComponent>().CachedTransform.Position;
        var workshops = scene.FindAll<EquipmentUpgradeFixableBuilding>().DistinctBy(w => w.buildingGuiPreset.equipmentType).ToList();
        // The knight stands at the first workshop's door, where such a window opens in play, not on the jetty under the ship's sail.
        // One door for every window, so the pictures differ only in the window.
        // Its window opens only once it is built, so the smithy behind him stands finished, not as scaffolding.
        Finish(workshops[0]);
        EcsUnitUtils.TeleportUnit(hero, workshops[0].Transform.Position + WorkshopDoor);
        game.StepSeconds(SettleSeconds);
        upgrades.HideWindow();
        foreach (var workshop in workshops)
        {
            // As a workshop's trigger does: the camera closes in on the knight as the window opens.
            upgrades.InitializeNewWindow(workshop.buildingLevel, workshop.buildingGuiPreset, hero);
            CameraZooms.SendZoomInRequest();
            Shoot($"upgrade-{workshop.buildingGuiPreset.equipmentType}".ToLowerInvariant());
            upgrades.HideWindow();
        }
        EcsUnitUtils.TeleportUnit(hero, landing);
        CameraZooms.SendDefaultZoomRequest();

        var rebirth = scene.Find<UiRebirthWindow>(includeInactive: true)!;
        rebirth.OpenRebirthWindow();
        Shoot("rebirth");
        rebirth.CloseWindow();

        var bag = scene.Find<MergeItemsInventory>(includeInactive: true)!;
        var bagWindow = scene.FindObject("BagWindow")!;
        for (var i = 0; i < BagItems; i++) bag.AddRandomItemRandomPlace();
        bagWindow.SetActive(true);
        Shoot("bag");
        if (scene.FindAll<CellContentDrawer>().FirstOrDefault(d => d.SceneObject.ActiveInHierarchy) is { } item)
        {
            MergeItemSelection.RaiseItemSelected(item);
            Shoot("bag-item");
            MergeItemSelection.RaiseItemDeselected();
        }
        bagWindow.SetActive(false);

        var map = scene.Find<UIMinimapViewModel>(includeInactive: true)!;
        map.OpenMap();
        Shoot("map");
        map.CloseMap();
        game.StepSeconds(SettleSeconds);

        foreach (var panel in new[] { "WorldPanel", "SettingsPanel", "BloodMoonOffer", "DoubleDamageOffer", "DoubleDamageConfirm", "DoubleHarvestOffer" })
        {
            var window = scene.FindObject(panel)!;
            window.SetActive(true);
            Shoot(panel.ToLowerInvariant());
            window.SetActive(false);
        }

        // A button as the pointer finds it: lit under the pointer, squashed while held.
        bagWindow.SetActive(true);
        game.StepSeconds(SettleSeconds);
        var close = bagWindow.Transform.Find("Panel/BagCloseButton")!.Owner.GetBehaviour<Button>()!;
        game.FingerMove(close.ScreenRect.Center);
        ShootSizes(game, folder, written, "button-hover", 1);
        game.FingerDown(close.ScreenRect.Center);
        ShootSizes(game, folder, written, "button-press", 1);
        game.FingerMove(Vector2.Zero);
        game.FingerUp();
        game.StepSeconds(SettleSeconds);
        bagWindow.SetActive(false);

        var popups = scene.Find<UIPopupWindow>(includeInactive: true)!;
        foreach (var (name, template) in new[] { ("popup-died", PopupWindows.PlayerDied), ("popup-mine-full", PopupWindows.MinesAreFull), ("popup-mine-built", PopupWindows.NotifyAsk) })
        {
            if (template is null) continue;
            popups.ViewOverlayWindow(template);
            Shoot(name);
            popups.DisposeView();
        }

        var ads = scene.Find<RewardedAd>(includeInactive: true)!;
        ads.ShowRewardedAd(() => { });
        Shoot("ad-video");
        game.StepUntil(() => !Content.Ui.OfferAdCard.IsShowing, LongestAdSeconds, "the video card to end");
        scene.Find<InterstitialAd>(includeInactive: true)!.ShowInterstitialAd(() => { });
        Shoot("ad-interstitial");
        game.StepUntil(() => !Content.Ui.OfferAdCard.IsShowing, LongestAdSeconds, "the interstitial card to end");
    }

    /// <summary>The highlands' own windows, the barrack's and the locked land's, in a game begun there.</summary>
    public static void WriteHighlands(string folder, List<string> written)
    {
        using var game = GameHost.Start(boot: () =>
        {
            ProgressionData.LastReachedWorld = 1;
            ProgressionData.LastOpenedWorld = 1;
            Content.Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Find<BarrackUI>(includeInactive: true) is not null && WorldHolder.World is not null, LongestWorldSeconds, "the highlands");
        game.StepSeconds(SettleSeconds * 4);
        var scene = Runtime.ActiveScene;

        var barracks = scene.Find<BarrackUI>(includeInactive: true)!;
        foreach (var barrack in scene.FindAll<BarrackBuilding>().Take(1))
        {
            // Built, with the knight at its door, where its window opens in play: the plots it stands on are bought
            // by then, or there is no ground under him.
            BuyPlots(Brindlecrest.Places);
            game.StepSeconds(SettleSeconds);
            Finish(barrack);
            var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
            var door = Brindlecrest.Places.FirstOrDefault(p => p.Kind == PlaceKind.Barrack && p.Name == barrack.buildKey);
            if (door is not null) EcsUnitUtils.TeleportUnit(hero, door.Approach);
            game.StepSeconds(SettleSeconds);
            // Banked loot is paid out first; the second knock opens the window.
            if (!barracks.IsOpen && !barracks.TryOpenOrDropResources(barrack)) barracks.TryOpenOrDropResources(barrack);
            CameraZooms.SendZoomInRequest();
            ShootSizes(game, folder, written, "barrack");
            barracks.CloseWindow();
            CameraZooms.SendDefaultZoomRequest();
        }

        if (scene.FindAll<MerchantInteraction>().FirstOrDefault() is { } stall)
        {
            // Built, with the knight a few steps in front of the counter, where a player first reads the prices.
            var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
            var landing = hero.Get<UnitComponent>().CachedTransform.Position;
            // As the last coin paid in does: the sign hears of it first, then the stall is finished.
            stall.amountToBuild = 0;
            stall.OnAmountUpdated();
            stall.BuildingFixed();
            EcsUnitUtils.TeleportUnit(hero, stall.Transform.Position + Vector3.Transform(StallFront, stall.Transform.Rotation));
            ShootSizes(game, folder, written, "merchant-prices");
            EcsUnitUtils.TeleportUnit(hero, landing);
            game.StepSeconds(SettleSeconds);
        }

        if (scene.Find<UiLockedAreaWindow>(includeInactive: true) is { } locked)
        {
            locked.Init(null, 2, interactable: false);
            ShootSizes(game, folder, written, "locked-area");
            locked.CloseWindow();
        }
    }

    /// <summary>Every plot of the world bought, in the order plots open over all worlds.</summary>
    private static void BuyPlots(IReadOnlyList<Place> places)
    {
        var first = places.Where(p => p.Kind == PlaceKind.Chunk).OrderBy(p => p.Number).First();
        var turn = (int)Game.Data.Tables.TableLoader.GetValue(first.Name + ChunkInitSystem.OrderSuffix);
        if (WorldChunks.ChunksBuilt < turn)
        {
            WorldChunks.ChunksBuilt = turn;
            WorldChunks.RaiseNewChunkBuilt();
        }
        foreach (var plot in Runtime.ActiveScene.FindAll<FixableWorldChunk>().Where(c => !c.IsFixed).ToList()) Finish(plot);
    }

    /// <summary>As the last coin paid in does.</summary>
    private static void Finish(FixableObjectBase building)
    {
        if (building.IsFixed) return;
        building.amountToBuild = 0;
        building.BuildingFixed();
    }

    private static void ShootSizes(GameHost game, string folder, List<string> written, string window, int? onlySize = null)
    {
        game.StepSeconds(SettleSeconds);
        foreach (var (width, height) in onlySize is { } one ? Sizes[one..(one + 1)] : Sizes)
        {
            var name = string.Create(CultureInfo.InvariantCulture, $"{written.Count + 1:00}-window-{window}-{width}x{height}.png");
            var path = Path.Combine(folder, name);
            Screen.Resize(width, height);
            Snapshot.Save(path, width, height);
            written.Add(path);
        }
        Screen.Resize(Sizes[1].Width, Sizes[1].Height);
    }
}
