using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>
/// A world's merchants, one on each place of kind merchant: the stall, paid for like any building, with its trader
/// and the price list that buys bone, amber and crystal for gold. Its id is the place's name, which keys both its
/// build cost and its rates in the tables.
/// </summary>
public static class MerchantBuilder
{
    /// <summary>The loot merchants buy, in the order the list shows and the sale pays it.</summary>
    public static readonly string[] Goods = ["Bone", "Amber", "Crystal"];

    /// <summary>The figures are built facing +z; the trader turns to the counter's front.</summary>
    private static readonly Quaternion TraderTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public static IReadOnlyList<MerchantInteraction> Build(IReadOnlyList<Place> places, Transform? land, Template trader, Color stripe) =>
        [.. places.Where(p => p.Kind == PlaceKind.Merchant).Select(place => Build(places, place, land, trader, stripe))];

    private static MerchantInteraction Build(IReadOnlyList<Place> places, Place place, Transform? land, Template trader, Color stripe)
    {
        SiteGround.Clear(land, place);
        var owner = new SceneObject(place.Name);
        owner.Transform.Position = place.Position;
        owner.Transform.Rotation = SiteGround.Facing(place);
        var model = Merchants.Stall(owner.Transform, place.Name.Length, stripe).Transform;
        var restored = model.Find(ZoneBuildingLook.ClearedLook)!;
        var figure = trader.Instantiate(restored);
        figure.Transform.LocalPosition = model.Find(Merchants.TraderSpot)!.LocalPosition;
        figure.Transform.LocalRotation = TraderTurn;

        var settings = SettingsReference.GetSettings();
        var gold = settings.mainExpandable ?? new Expandable();
        var goods = Goods.Select(tag => settings.GetExpandableByTag(tag) ?? new Expandable { tag = tag }).ToList();
        var list = MerchantPriceList.Build(restored, model.Find(Merchants.BoardPoint)!, place.Name, goods, gold);
        var costs = owner.AddBehaviour<MerchantCosts>(c =>
        {
            c.costsLabel = list;
            c.costsLabelBody = list.SceneObject;
            c.spawnLoot = model.Find(Merchants.GoldDrop);
            c.lootRoot = model.Find(Merchants.GoodsInto);
        });
        var stall = owner.AddBehaviour<MerchantInteraction>(m =>
        {
            m.buildKey = place.Name;
            m.rawBuild = model.Find(ZoneBuildingLook.NonClearedLook)?.Owner;
            m.fullBuild = restored.Owner;
            m.merchantCosts = costs;
            m.icon = BuildSign(owner.Transform, model.Find(Merchants.SignPoint)!);
            m.initializeOnStart = true;
        });
        PaidBuildings.PayTrigger<FixTrigger>(owner.Transform, place.Approach, stall);
        SiteGround.WaitForChunk(places, place, owner);
        return stall;
    }

    /// <summary>
    /// The price sign, which goes away once the stall stands: a stall sells no level, and its price board says all
    /// the rest, so a finished mark beside it would be an empty badge.
    /// </summary>
    private static BuildingIcon BuildSign(Transform parent, Transform over)
    {
        var sign = PaidBuildings.Sign(parent, over);
        sign.buildFullIcon?.SetActive(false);
        sign.buildFullIcon = null;
        sign.buildingData = sign.SceneObject;
        return sign;
    }
}
