using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Gates;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>
/// Sets a village's shut gate up as a quest: the villager who waits inside it, where the hero is expected, where the
/// villager runs once it opens, the gate's opened look and the puffs he appears and vanishes in.
/// </summary>
public static class GateQuestBuilder
{
    /// <summary>How far inside the gate the hero is expected: the talk starts as he comes within the trigger's reach of it.</summary>
    private const float HeroInside = 3f;
    /// <summary>The villager stands in the gateway's middle, clear of the doors as they swing in.</summary>
    private const float VillagerInside = 1.6f;
    private const float RunOut = 14f;
    private const float PuffHeight = 0.9f;
    private const int OpenedSeed = 7;
    private const string GateSuffix = "Gate";

    /// <summary>A world-1 gate, chained after the quest that frees its village.</summary>
    public static OpenGateQuest Build(Transform root, IReadOnlyList<Place> places, Transform? land, string village, Quest quest, Quest after, bool gift = false)
    {
        var gate = Make(root, places, land, village, quest, gift);
        gate.startAfterQuest = after;
        return gate;
    }

    /// <summary>
    /// Every village gate of a world without village quests: each starts once its village is freed, now or on an
    /// earlier visit. The villages' names carry their world's prefix, so the quests' ids are unique over all worlds.
    /// </summary>
    public static IReadOnlyList<OpenGateQuest> BuildEveryGate(IReadOnlyList<Place> places, Transform? land, Transform zones)
    {
        var root = new SceneObject("GateQuests").Transform;
        var gates = new List<OpenGateQuest>();
        foreach (var place in places.Where(p => p.Kind == PlaceKind.Gate))
        {
            var village = place.Name[..^GateSuffix.Length];
            var quest = new Quest { id = village + GateSuffix, mainQuest = true };
            var gate = Make(root, places, land, village, quest, gift: false);
            // In these worlds a door swung in stands across the inside of the palisade and pens whoever walks behind
            // it, so an open gate's doors are only seen; the shut doors block until the quest opens them.
            if (gate.gateOpened is { } opened) OpenDoorsPass(opened);
            if (gate.gateClosed is { } closed) quest.OnQuestCompleted += () => OpenDoorsPass(closed);
            var zone = zones.Find(village)?.Owner.GetBehaviour<ZoneViewModel>() ?? throw new InvalidOperationException($"The world has no village zone {village}.");
            gate.SceneObject.AddBehaviour<QuestStartOnZoneCleared>(s => { s.quest = quest; s.zone = zone; });
            gates.Add(gate);
        }
        return gates;
    }

    private static OpenGateQuest Make(Transform root, IReadOnlyList<Place> places, Transform? land, string village, Quest quest, bool gift)
    {
        var place = Places.Named(places, village + GateSuffix);
        var outward = place.Position - place.Approach;
        outward = Vector3.Normalize(outward with { Y = 0f });
        var holder = new SceneObject(village + "GateQuest", root);
        holder.Transform.Position = place.Position;
        var target = Point(holder, "HeroAtGate", place.Position - outward * HeroInside);
        var spawn = Point(holder, "VillagerAtGate", place.Position - outward * VillagerInside);
        var away = Point(holder, "VillagerRunsTo", place.Position + outward * RunOut);
        var closed = land?.Find(village + GateSuffix)?.Find("VillageGate")?.Owner;
        var opened = closed is null ? null : OpenedLook(closed);
        var appear = Puff(holder, "VillagerAppears", spawn.Transform.Position);
        var vanish = Puff(holder, "VillagerVanishes", away.Transform.Position);

        void Set(OpenGateQuest q)
        {
            q.quest = quest;
            q.playerTarget = target;
            q.gateClosed = closed;
            q.gateOpened = opened;
            q.leftDoor = closed?.Transform.Find("LeftDoor");
            q.rightDoor = closed?.Transform.Find("RightDoor");
            q.stickMan = UnitTemplates.Villager;
            q.stickManSpawnPoint = spawn.Transform;
            q.villagerRunAwayTarget = away.Transform;
            q.stickManSpawnEffect = appear;
            q.stickManVanishEffect = vanish;
        }

        return gift ? holder.AddBehaviour<QuestOpenGateVillage2>(Set) : holder.AddBehaviour<OpenGateQuest>(Set);
    }

    /// <summary>The same gate with its doors swung in, shown instead of the shut one once the gate was opened before.</summary>
    private static SceneObject OpenedLook(SceneObject closed)
    {
        var opened = Palisades.Gate(closed.Transform.Parent, OpenedSeed);
        opened.Name = "VillageGateOpened";
        opened.Transform.SetPositionAndRotation(closed.Transform.Position, closed.Transform.Rotation);
        opened.Transform.Find("LeftDoor")!.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        opened.Transform.Find("RightDoor")!.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
        opened.SetActive(false);
        return opened;
    }

    private static void OpenDoorsPass(SceneObject gate)
    {
        foreach (var door in new[] { "LeftDoor", "RightDoor" }) gate.Transform.Find(door)?.Find("Solid")?.Owner.SetActive(false);
    }

    private static SceneObject Point(SceneObject holder, string name, Vector3 at)
    {
        var point = new SceneObject(name, holder.Transform);
        point.Transform.Position = at;
        return point;
    }

    /// <summary>A soft white puff with a few gold motes, as a villager steps out of nowhere or into it.</summary>
    private static ParticleEmitter Puff(SceneObject holder, string name, Vector3 at)
    {
        var puff = Point(holder, name, at + new Vector3(0f, PuffHeight, 0f));
        var light = Color.Hex("#F6F0E2");
        return puff.AddBehaviour<ParticleEmitter>(e =>
        {
            e.PlayOnEnable = false;
            e.Looping = false;
            e.Duration = 0.4f;
            e.Rate = 0f;
            e.Bursts.Add(new ParticleBurst(0f, 40));
            e.StartColor = new ColorRange(light, Color.Hex("#FFE08A"));
            e.Speed = new FloatRange(1.5f, 3.5f);
            e.Size = new FloatRange(0.5f, 1.0f);
            e.Shape = EmitterShape.Sphere(0.6f);
            e.Gravity = -0.6f;
            e.Drag = 2f;
            e.Lifetime = new FloatRange(0.5f, 0.9f);
            e.ColorOverLifetime = ColorGradient.Fade(light);
        });
    }
}
