using System.Numerics;
using Tindermoss.Content.Effects;
using Tindermoss.Content.Models;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.LockedAreas;

namespace Tindermoss.Content.World;

/// <summary>
/// A world's locked areas, one walled grove on each place of kind locked area, with a chest inside and a gate that
/// opens for the owner of a merge item. The area's name is the place's, so it is unique over all worlds; the world's
/// one lock window is built with the first.
/// </summary>
public static class LockedAreaBuilder
{
    public const string ChestSuffix = "_Chest";
    private static readonly Vector3 GateZone = new(3.4f, 2.5f, 2.6f);
    private static readonly Color Spark = Color.Hex("FFE27A");
    private static readonly Color Glint = Color.Hex("8FD6FF");

    /// <summary>
    /// Builds the groves; <paramref name="keyItem"/> is the store key of the merge item that opens them, the wall's
    /// cap and the trees inside follow the world's look. The chests stand under the world so its loot wiring finds them.
    /// </summary>
    public static IReadOnlyList<LockedAreaTrigger> Build(IReadOnlyList<Place> places, Transform? land, string keyItem, Color cap,
        Func<Transform?, int, SceneObject> tree)
    {
        var areas = places.Where(p => p.Kind == PlaceKind.LockedArea).ToList();
        if (areas.Count == 0) return [];
        LockAreaWindow.Build();
        return [.. areas.Select(place => Build(places, place, land, keyItem, cap, tree))];
    }

    private static LockedAreaTrigger Build(IReadOnlyList<Place> places, Place place, Transform? land, string keyItem, Color cap,
        Func<Transform?, int, SceneObject> tree)
    {
        SiteGround.Clear(land, place);
        var owner = new SceneObject(place.Name, land?.Parent);
        owner.Transform.Position = place.Position;
        owner.Transform.Rotation = SiteGround.Facing(place);
        var grove = Models.LockedAreas.Grove(owner.Transform, place.Name.Length, cap, tree).Transform;
        var chest = new SceneObject(place.Name + ChestSuffix, owner.Transform);
        chest.Transform.LocalPosition = grove.Find(Models.LockedAreas.ChestSpot)!.LocalPosition;
        Models.Loot.GoldChest(chest.Transform, place.Name.Length);
        var effect = Burst(owner, grove.Find(Models.LockedAreas.GateFront)!.LocalPosition + new Vector3(0, 1.2f, 1f));

        var lockRoot = new SceneObject("Lock", owner.Transform);
        lockRoot.Transform.LocalPosition = grove.Find(Models.LockedAreas.GateFront)!.LocalPosition;
        var sign = LockAreaSign.Build(lockRoot.Transform, grove.Find(Models.LockedAreas.SignPoint)!);
        lockRoot.AddBehaviour<BoxVolume>(v => { v.IsTrigger = true; v.Size = GateZone; v.Offset = new Vector3(0, GateZone.Y / 2f, 0); });
        var trigger = lockRoot.AddBehaviour<LockedAreaTrigger>(t =>
        {
            t.areaName = place.Name;
            t.item = keyItem;
            t.lockedAreaIcon = sign;
            t.parent = lockRoot;
            t.lockedArea = grove.Find(Models.LockedAreas.ClosedLook)!.Owner;
            t.unlockedArea = grove.Find(Models.LockedAreas.OpenLook)!.Owner;
            t.unlockEffect = effect;
        });
        SiteGround.WaitForChunk(places, place, owner);
        return trigger;
    }

    /// <summary>Golden sparks and blue glints that burst from the gate as it swings open.</summary>
    private static ParticleEmitter Burst(SceneObject parent, Vector3 at) =>
        new Puff("UnlockBurst", new ColorRange(Spark, Glint), new FloatRange(2.5f, 6f), new FloatRange(0.15f, 0.35f), new FloatRange(0.8f, 1.5f),
            EmitterShape.Box(new Vector3(2.6f, 2f, 0.4f), 60f)) { At = at, Gravity = 3f, Drag = 1.4f, Blend = ParticleBlend.Additive, Tint = Spark }
            .Burst(parent, playOnEnable: false, new ParticleBurst(0f, 70));
}
