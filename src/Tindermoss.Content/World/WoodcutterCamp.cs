using System.Numerics;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.Woodcutter;
using Tindermoss.Game.Zones;
using Camp = Tindermoss.Content.Models.WoodcutterCamp;

namespace Tindermoss.Content.World;

/// <summary>
/// The first world's woodcutter: skeletons hold the lane up to his camp, he waits behind the logs he has piled
/// across it, and once the lane is freed he walks up, knocks his barricade down and goes back to his trees.
/// The camp is a small village with no houses, viewpoint or map button: his scene is its show.
/// </summary>
public static class WoodcutterCamp
{
    public const string ZoneName = "WoodcutterCamp";
    public const string FreeText = "Free the woodcutter's camp";
    public const string WaitingLine = "Those bones won't let me out!";
    private const int BarrierSeed = 5;

    private static readonly ZonePlan Raiders = ZonePlan.Of(4, UnitTemplates.Clubber, UnitTemplates.Spearman, UnitTemplates.Clubber);
    /// <summary>The skeletons hold the lane where it leaves the road; the box stays on the lane's open ground.</summary>
    private static readonly Vector2 LaneMouth = new(28f, 123f);
    private static readonly Vector3 ZoneSize = new(8f, 2f, 5f);
    /// <summary>The camp's open west side, walled north to south by three stretches of logs across the lane's end.</summary>
    private static readonly Vector2 BarrierAt = new(34.5f, 128.5f);
    private const float BarrierYaw = 90f;
    private const int Stretches = 3;
    /// <summary>Where he waits, at the far side of his camp; his walk to the barricade passes south of the fire and stops short of it.</summary>
    private static readonly Vector2 WoodcutterAt = new(45f, 126f);
    // High over the lane from the south-west, steep enough that the crowns south of the camp stay below the picture's
    // middle and he never walks behind one: logs, fire, tent and barricade in one picture.
    private static readonly Vector3 ViewOffset = new(-4f, 14f, -5.5f);

    /// <summary>Builds the zone, its barricade, its woodcutter and the viewpoint of his scene under <paramref name="zones"/>.</summary>
    public static SceneObject Build(Transform zones, IReadOnlyList<Place> places, Shore? ground)
    {
        var camp = Places.Named(places, ZoneName);
        var zone = ZoneBuilder.Clearable(zones, new Place(ZoneName, PlaceKind.ClearableZone, On(LaneMouth, camp, ground), ZoneSize), Raiders);
        zone.AddBehaviour<VillageTag>();
        // No show over houses: the woodcutter's scene takes the camera instead.
        var clearable = zone.GetBehaviour<ClearableZoneProvider>()!;
        SceneObject.Destroy(clearable.value.cameraTargetOnDemonstrate?.Owner);
        clearable.value.cameraTargetOnDemonstrate = null;

        var barrierAt = On(BarrierAt, camp, ground);
        var barrier = Camp.Barrier(zone.Transform, BarrierSeed, Lifts(barrierAt, camp, ground));
        barrier.Transform.Position = barrierAt;
        barrier.Transform.Yaw = BarrierYaw;
        var splinters = Camp.Splinters(zone.Transform, barrierAt + new Vector3(0f, 0.8f, 0f), BarrierYaw, Stretches);

        var woodcutterAt = On(WoodcutterAt, camp, ground);
        var spawn = new SceneObject("WoodcutterWaits", zone.Transform);
        spawn.Transform.Position = woodcutterAt;
        var towardBarrier = barrierAt - woodcutterAt;
        spawn.AddBehaviour<WoodcutterSpawnPoint>(s =>
        {
            s.woodcutter = UnitTemplates.Woodcutter;
            s.facingYaw = MathF.Atan2(towardBarrier.X, towardBarrier.Z) * 180f / MathF.PI;
        });

        var middle = (barrierAt + woodcutterAt) / 2f;
        var viewpoint = new SceneObject("WoodcutterViewpoint", zone.Transform);
        viewpoint.Transform.Position = middle + ViewOffset;
        viewpoint.Transform.LookAt(middle + new Vector3(0f, 0.6f, 0f));

        zone.AddBehaviour<WoodcutterZoneProvider>(p => p.value = new WoodcutterZoneComponent
        {
            woodcutterBarrier = barrier,
            barrierDestroyedEffect = splinters,
            cameraDemonstrationTarget = viewpoint.Transform,
        });
        return zone;
    }

    /// <summary>The woodcutter's unit: his figure with the bubble he says his line in and the box that keeps the hero off him.</summary>
    public static void DressFigure(SceneObject root)
    {
        root.AddBehaviour<WoodcutterMovement>();
        root.AddBehaviour<BoxVolume>(b => { b.Size = new Vector3(0.8f, 1.8f, 0.8f); b.Offset = new Vector3(0f, 0.9f, 0f); });
        var bubble = SpeechBubbles.Standing(root.Transform.GetChild(0), WaitingLine, ["Scared"]);
        bubble.SceneObject.Name = WoodcutterInitializeSystem.SpeechBubbleName;
    }

    /// <summary>The quest that sends the hero up the lane, started after the given quest.</summary>
    public static QuestKillMobsFromZone Quest(Transform root, Transform zones, Quest after)
    {
        var zone = zones.Find(ZoneName)?.Owner.GetBehaviour<ZoneViewModel>() ?? throw new InvalidOperationException("The shore has no woodcutter's camp.");
        var holder = new SceneObject("FreeWoodcutterCamp", root);
        return holder.AddBehaviour<QuestKillMobsFromZone>(q =>
        {
            q.quest = new Quest { id = "Shore_WoodcutterCamp", mainQuest = true };
            q.startAfterQuest = after;
            q.zoneToBeCleared = zone;
            q.clearZoneCompletely = true;
            q.customMessage = true;
            q.customMessageText = FreeText;
            q.dontSetTargetOnEnemy = false;
            q.questMarketTarget = zone.SceneObject;
        });
    }

    /// <summary>How far each stretch's ground lies above or below the barricade's middle.</summary>
    private static float[] Lifts(Vector3 middle, Place camp, Shore? ground)
    {
        var along = new Vector3(MathF.Cos(BarrierYaw * MathF.PI / 180f), 0f, -MathF.Sin(BarrierYaw * MathF.PI / 180f));
        return [.. Enumerable.Range(0, Stretches).Select(i =>
        {
            var at = middle + along * ((i - (Stretches - 1) / 2f) * Camp.SegmentWidth);
            return On(new Vector2(at.X, at.Z), camp, ground).Y - middle.Y;
        })];
    }

    private static Vector3 On(Vector2 at, Place camp, Shore? ground) => new(at.X, ground?.Height(at.X, at.Y) ?? camp.Position.Y, at.Y);
}
