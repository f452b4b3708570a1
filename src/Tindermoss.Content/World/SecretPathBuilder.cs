using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Gates;
using Tindermoss.Game.Quests.SecretPath;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>
/// Sets up the highlands' secret path: the villager trapped at its overgrown end, the invisible walls round the nook,
/// the bone, the brook across the way in with the bridge that rises over it, and the viewpoints the cut scene watches
/// from. The quest starts once the village the path leaves from is freed.
/// </summary>
public static class SecretPathBuilder
{
    public const string QuestId = "Brindle_SecretPath";
    private const string StartVillage = "Brindle_Village3";
    /// <summary>The path's last bend before its end, which sets the way the nook faces.</summary>
    private static readonly Vector2 PathBend = new(-34, 206);
    /// <summary>The nook's walls stand this far round its middle; their front runs along the brook.</summary>
    private const float WallRadius = 8f;
    private const int WallPieces = 11;
    /// <summary>He stands just inside, across the brook from where the hero comes up.</summary>
    private const float VillagerOut = 6.6f;
    private const int BrookStretches = 6;
    private const float BridgeLength = 4.6f;
    /// <summary>The raised bridge's height; its model sits inside at whatever lift brings the deck to the ground.</summary>
    private const float RaisedHeight = -2.78f;
    /// <summary>The deck lies a little over the ground, so its slabs read as a bridge and not as paving.</summary>
    private const float DeckLift = 0.3f;

    public static QuestUnlockSecretPathWorldTwo Build(IReadOnlyList<Place> places, Transform zones, Func<float, float, float> groundHeight)
    {
        var nook = places.Single(p => p.Kind == PlaceKind.SecretPath).Position;
        // Out of the nook, towards the way in.
        var front = Vector3.Normalize(new Vector3(PathBend.X, 0f, PathBend.Y) - nook with { Y = 0f });
        var side = new Vector3(front.Z, 0f, -front.X);
        Vector3 Ground(Vector3 at) => at with { Y = groundHeight(at.X, at.Z) };

        var holder = new SceneObject("SecretPathQuest");
        var spawn = Point(holder, "VillagerAtPath", Ground(nook + front * VillagerOut));
        var runAway = Point(holder, "VillagerRunsTo", Ground(nook - front * 8f - side * 3f));
        var bone = SecretPath.Bone(holder.Transform);
        bone.Transform.Position = Ground(nook + front * (VillagerOut - 2.4f) - side * 3.2f);
        bone.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);

        // The brook runs across the way in along the walls' front; the bridge rises over it.
        var crossing = Ground(nook + front * WallRadius);
        var brook = new SceneObject("Brook", holder.Transform);
        for (var i = 0; i < BrookStretches; i++)
        {
            var along = (i - (BrookStretches - 1) / 2f) * SecretPath.StretchLength;
            var stretch = SecretPath.BrookStretch(brook.Transform, 41 + i);
            // Each stretch leans from the ground under one end to the ground under the other, so neighbours meet
            // without a step in the water; a touch down, so the bank's edge never hangs over a slope.
            var from = Ground(crossing + side * (along - SecretPath.StretchLength / 2f));
            var to = Ground(crossing + side * (along + SecretPath.StretchLength / 2f));
            stretch.Transform.Position = (from + to) / 2f - new Vector3(0, 0.04f, 0);
            stretch.Transform.Rotation = Transform.LookRotation(Vector3.Normalize(to - from), Vector3.UnitY);
        }
        foreach (var way in new[] { -1f, 1f })
        {
            var end = SecretPath.BrookEnd(brook.Transform, 47 + (int)way);
            end.Transform.Position = Ground(crossing + side * (way * BrookStretches / 2f * SecretPath.StretchLength)) - new Vector3(0, 0.04f, 0);
            end.Transform.Rotation = Transform.LookRotation(side * way, Vector3.UnitY);
        }
        var bridgeHolder = new SceneObject("HiddenBridgeHolder", holder.Transform);
        bridgeHolder.Transform.Position = crossing with { Y = RaisedHeight };
        bridgeHolder.Transform.Rotation = Transform.LookRotation(front, Vector3.UnitY);
        var model = SecretPath.HiddenBridge(bridgeHolder.Transform, 31, BridgeLength);
        model.Transform.LocalPosition = new Vector3(0, crossing.Y - RaisedHeight + DeckLift, 0);

        var walls = Walls(holder, nook, front, groundHeight);
        // The first two stand over the way in, the one line through the trees; the bridge is watched from inside the
        // clearing, with the hero across the brook and the villager running past.
        // Far enough back to hold his bubble over him as well.
        var stickMan = Viewpoint(holder, "ViewOnVillager", Ground(nook + front * 12.5f) + new Vector3(0, 3.6f, 0), spawn.Transform.Position + new Vector3(0, 1f, 0));
        var first = Viewpoint(holder, "ViewOnBone", Ground(nook + front * 11f) + new Vector3(0, 4.5f, 0), bone.Transform.Position);
        var second = Viewpoint(holder, "ViewOnBridge", Ground(nook - front * 1.5f - side * 2f) + new Vector3(0, 5f, 0), crossing);

        var quest = new Quest { id = QuestId, mainQuest = false };
        var scene = holder.AddBehaviour<QuestUnlockSecretPathWorldTwo>(q =>
        {
            q.quest = quest;
            q.hiddenBridge = bridgeHolder;
            q.bridgeRaisedHeight = RaisedHeight;
            q.invisibleWalls = walls;
            q.boneToKick = bone;
            q.stickManSpawnPoint = spawn.Transform;
            q.stickManRunAwayPoint = runAway.Transform;
            q.villagerBlueprint = UnitTemplates.Villager;
            q.demonstrationStickManTarget = stickMan;
            q.demonstrationTarget1 = first;
            q.demonstrationTarget2 = second;
        });
        var zone = zones.Find(StartVillage)?.Owner.GetBehaviour<ZoneViewModel>() ?? throw new InvalidOperationException($"The world has no village zone {StartVillage}.");
        holder.AddBehaviour<QuestStartOnZoneCleared>(s => { s.quest = quest; s.zone = zone; });
        return scene;
    }

    /// <summary>Solid boxes round the nook, open at the back where the hills close it anyway and the villager runs off.</summary>
    private static SceneObject Walls(SceneObject holder, Vector3 centre, Vector3 front, Func<float, float, float> groundHeight)
    {
        var walls = new SceneObject("InvisibleWalls", holder.Transform);
        var facing = MathF.Atan2(front.X, front.Z);
        for (var i = 0; i < WallPieces; i++)
        {
            var a = facing + (i - (WallPieces - 1) / 2f) * (MathF.PI * 1.3f / (WallPieces - 1));
            var at = centre + new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * WallRadius;
            var piece = new SceneObject("Wall", walls.Transform);
            piece.Transform.Position = at with { Y = groundHeight(at.X, at.Z) };
            piece.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, a);
            piece.AddBehaviour<BoxVolume>(b => { b.Offset = new Vector3(0, 1.5f, 0); b.Size = new Vector3(5.2f, 3f, 0.6f); });
        }
        return walls;
    }

    private static SceneObject Point(SceneObject holder, string name, Vector3 at)
    {
        var point = new SceneObject(name, holder.Transform);
        point.Transform.Position = at;
        return point;
    }

    /// <summary>A pose aimed at a spot a little over the ground by what it watches.</summary>
    private static Transform Viewpoint(SceneObject holder, string name, Vector3 at, Vector3 look)
    {
        var point = Point(holder, name, at);
        point.Transform.Rotation = Transform.LookRotation(Vector3.Normalize(look + new Vector3(0, 0.8f, 0) - point.Transform.Position), Vector3.UnitY);
        return point.Transform;
    }
}
