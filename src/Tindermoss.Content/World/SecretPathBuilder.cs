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
/// the bone, the bridge that rises towards the chest and the viewpoints the cut scene watches from. The quest starts
/// once the village the path leaves from is freed.
/// </summary>
public static class SecretPathBuilder
{
    public const string QuestId = "Brindle_SecretPath";
    private const string StartVillage = "Brindle_Village3";
    /// <summary>The path's last bend before its end, which sets the way the nook faces.</summary>
    private static readonly Vector2 PathBend = new(-34, 206);
    private const float WallRadius = 5.5f;
    private const int WallPieces = 9;
    private const float VillagerBack = 3.6f;
    private const float BridgeLength = 6f;
    /// <summary>The deck lies a little over the ground, so its slabs read as a bridge and not as paving.</summary>
    private const float DeckLift = 0.3f;

    public static QuestUnlockSecretPathWorldTwo Build(IReadOnlyList<Place> places, Transform zones, Func<float, float, float> groundHeight)
    {
        var path = places.Single(p => p.Kind == PlaceKind.SecretPath);
        var chest = places.Single(p => p.Kind == PlaceKind.Chest && p.Name.EndsWith("Secret", StringComparison.Ordinal));
        var centre = (path.Position + chest.Position) / 2f;
        var inward = Vector3.Normalize(centre with { Y = 0f } - new Vector3(PathBend.X, 0f, PathBend.Y));
        var side = new Vector3(inward.Z, 0f, -inward.X);
        Vector3 Ground(Vector3 at) => at with { Y = groundHeight(at.X, at.Z) };

        var holder = new SceneObject("SecretPathQuest");
        var spawn = Point(holder, "VillagerAtPath", Ground(centre - inward * VillagerBack));
        var runAway = Point(holder, "VillagerRunsTo", Ground(centre + inward * 14f + side * 2f));
        var bone = SecretPath.Bone(holder.Transform);
        bone.Transform.Position = Ground(centre - inward * 1.2f + side * 2.2f);
        bone.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);

        var bridgeHolder = new SceneObject("HiddenBridgeHolder", holder.Transform);
        var raised = -2.78f;
        var bridgeAt = centre + inward * 0.6f;
        bridgeHolder.Transform.Position = bridgeAt with { Y = raised };
        bridgeHolder.Transform.Rotation = Transform.LookRotation(inward, Vector3.UnitY);
        var model = SecretPath.HiddenBridge(bridgeHolder.Transform, 31, BridgeLength);
        model.Transform.LocalPosition = new Vector3(0, groundHeight(bridgeAt.X, bridgeAt.Z) - raised + DeckLift, 0);

        var walls = Walls(holder, centre, inward, groundHeight);
        var stickMan = Viewpoint(holder, "ViewOnVillager", spawn.Transform.Position, -inward * 5f + side * 1.5f + new Vector3(0, 3f, 0));
        var first = Viewpoint(holder, "ViewOnBone", bone.Transform.Position, -inward * 4f - side * 5f + new Vector3(0, 4f, 0));
        var second = Viewpoint(holder, "ViewOnBridge", Ground(bridgeAt), -inward * 9f - side * 3f + new Vector3(0, 6f, 0));

        var quest = new Quest { id = QuestId, mainQuest = false };
        var scene = holder.AddBehaviour<QuestUnlockSecretPathWorldTwo>(q =>
        {
            q.quest = quest;
            q.hiddenBridge = bridgeHolder;
            q.bridgeRaisedHeight = raised;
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
    private static SceneObject Walls(SceneObject holder, Vector3 centre, Vector3 inward, Func<float, float, float> groundHeight)
    {
        var walls = new SceneObject("InvisibleWalls", holder.Transform);
        var facing = MathF.Atan2(-inward.X, -inward.Z);
        for (var i = 0; i < WallPieces; i++)
        {
            var a = facing + (i - (WallPieces - 1) / 2f) * (MathF.PI * 1.3f / (WallPieces - 1));
            var at = centre + new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * WallRadius;
            var piece = new SceneObject("Wall", walls.Transform);
            piece.Transform.Position = at with { Y = groundHeight(at.X, at.Z) };
            piece.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, a);
            piece.AddBehaviour<BoxVolume>(b => { b.Offset = new Vector3(0, 1.5f, 0); b.Size = new Vector3(4.2f, 3f, 0.6f); });
        }
        return walls;
    }

    private static SceneObject Point(SceneObject holder, string name, Vector3 at)
    {
        var point = new SceneObject(name, holder.Transform);
        point.Transform.Position = at;
        return point;
    }

    /// <summary>A pose standing off from what it looks at, aimed at a spot a little over the ground there.</summary>
    private static Transform Viewpoint(SceneObject holder, string name, Vector3 look, Vector3 offset)
    {
        var point = Point(holder, name, look + offset);
        point.Transform.Rotation = Transform.LookRotation(Vector3.Normalize(look + new Vector3(0, 0.8f, 0) - point.Transform.Position), Vector3.UnitY);
        return point.Transform;
    }
}
