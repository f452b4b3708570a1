/*
 * Lets a model be made from its name alone, without the caller knowing its build function, seed or
 * options. The table is filled once, when the class is initialised: pairs of name and build
 * function go through Catalogue, which binds each function to SheetSeed and wraps it in a Template
 * under that name. TwoLooked is a separate list whose names repeat keys of All; nothing here ties
 * the two together, so a renamed entry must be changed in both.
 */
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Models;

/// <summary>Every scenery model as a template, by name, for the models sheet and for designers placing props by hand.</summary>
public static class ModelCatalogue
{
    /// <summary>The seed each template builds with; scattered scenery passes its own seeds to the model functions.</summary>
    public const int SheetSeed = 1;

    /// <summary>
    /// A function that already takes a parent and a seed is listed directly; the others are wrapped
    /// in a lambda that fixes their extra arguments, and the loot rings and boosters discard the
    /// seed. WorldGate builds its frame first because the gateway is attached to the frame's
    /// transform, and returns the frame as the root. MerchantStall switches its ruined child off
    /// and its restored child on after building, so both children must exist under the Joinery
    /// names or the build throws. GoldMine is the plain adit from Outposts, not the two-look mine
    /// that Mines builds around it.
    /// </summary>
    public static IReadOnlyDictionary<string, Template> All { get; } = Catalogue(
        ("RoundTree", Trees.Round), ("Pine", Trees.Pine), ("Palm", Trees.Palm),
        ("Rock", Rocks.Rock), ("Boulder", Rocks.Boulder), ("CliffBlock", Rocks.CliffBlock),
        ("GrassTuft", Plants.GrassTuft), ("Flower", Plants.Flower), ("Bush", Plants.Bush),
        ("Jetty", (p, s) => Boats.Jetty(p, s)), ("RowingBoat", Boats.RowingBoat), ("Ship", Boats.Ship),
        ("Driftwood", Props.Driftwood), ("Shell", Props.Shell), ("Fence", Props.Fence),
        ("Signpost", Props.Signpost), ("Crate", Props.Crate), ("Barrel", Props.Barrel),
        ("Cottage", (p, s) => Houses.House(p, s, HouseShape.Cottage, Roof.Red)),
        ("LongHouse", (p, s) => Houses.House(p, s, HouseShape.LongHouse, Roof.Blue)),
        ("TwoStoreyHouse", (p, s) => Houses.House(p, s, HouseShape.TwoStorey, Roof.Amber)),
        ("GreenCottage", (p, s) => Houses.House(p, s, HouseShape.Cottage, Roof.Green)),
        ("Fountain", VillageProps.Fountain), ("Well", VillageProps.Well), ("LampPost", VillageProps.LampPost),
        ("MarketStall", VillageProps.MarketStall), ("PriceSign", VillageProps.PriceSign),
        ("Palisade", Palisades.Run), ("VillageGate", Palisades.Gate),
        ("SwordWorkshop", (p, s) => Workshops.Building(p, s, Workshop.Sword)),
        ("ArmorWorkshop", (p, s) => Workshops.Building(p, s, Workshop.Armor)),
        ("ShieldWorkshop", (p, s) => Workshops.Building(p, s, Workshop.Shield)),
        ("SpeedWorkshop", (p, s) => Workshops.Building(p, s, Workshop.Speed)),
        ("PetHouse", Outposts.PetHouse), ("Barrack", Barracks.Hall),
        // Sheets show the two-looked models built; these two keep the look before, once each.
        ("BuildingSite", (p, s) => Workshops.Building(p, s, Workshop.Sword)), ("RuinedCottage", (p, s) => Houses.House(p, s, HouseShape.Cottage, Roof.Red)),
        ("GoldMine", Outposts.GoldMine), ("WoodcutterCamp", WoodcutterCamp.Camp), ("WoodcutterBarrier", (p, s) => WoodcutterCamp.Barrier(p, s, [0f])),
        ("Bridge", (p, s) => Landmarks.Bridge(p, s, 12f)), ("WorldGate", (p, s) => { var gate = Portal.Frame(p, s); Portal.Gateway(gate.Transform); return gate; }),
        ("BossArena", (p, s) => Landmarks.BossArena(p, s)), ("Lighthouse", Landmarks.Lighthouse), ("RuinedTower", Landmarks.RuinedTower),
        ("Gravestone", Raiders.Gravestone), ("BoneHeap", Raiders.BoneHeap), ("SkullBanner", Raiders.SkullBanner), ("BurntFire", Raiders.BurntFire),
        ("MerchantStall", (p, s) => { var m = Merchants.Stall(p, s, RoofColors.Of(Roof.Red)); m.Transform.Find(Joinery.Ruined)!.Owner.SetActive(false); m.Transform.Find(Joinery.Restored)!.Owner.SetActive(true); return m; }),
        ("LockedGrove", (p, s) => LockedAreas.Grove(p, s, HighlandPalette.GrassLush, AutumnTrees.Oak)),
        ("GoldChest", Loot.GoldChest), ("TreasureBag", Loot.TreasureBag),
        ("Coin", Loot.Coin), ("Bone", Loot.BonePiece), ("Amber", Loot.AmberDrop), ("Crystal", Loot.CrystalPiece),
        ("LootRingGold", (p, _) => Loot.Ring(p, Resource.Gold)), ("LootRingBone", (p, _) => Loot.Ring(p, Resource.Bone)),
        ("LootRingAmber", (p, _) => Loot.Ring(p, Resource.Amber)), ("LootRingCrystal", (p, _) => Loot.Ring(p, Resource.Crystal)),
        ("BoosterAttackSpeed", (p, _) => Boosters.Booster(p, BoosterKind.AttackSpeed)),
        ("BoosterRunSpeed", (p, _) => Boosters.Booster(p, BoosterKind.RunSpeed)),
        ("BoosterShield", (p, _) => Boosters.Booster(p, BoosterKind.Shield)),
        ("BoosterHealth", (p, _) => Boosters.Booster(p, BoosterKind.Health)));

    /// <summary>Models that come in two looks, the ruined or unfinished one shown first.</summary>
    public static IReadOnlyList<string> TwoLooked { get; } =
    [
        "Cottage", "LongHouse", "TwoStoreyHouse", "GreenCottage", "SwordWorkshop", "ArmorWorkshop", "ShieldWorkshop",
        "SpeedWorkshop", "PetHouse", "Barrack", "Bridge",
    ];

    /// <summary>
    /// Closing over SheetSeed turns a function of parent and seed into one of parent alone: "Pine"
    /// becomes parent =&gt; Trees.Pine(parent, 1), so each build from a template gets the same
    /// seed. Names must be unique, compared with case: ToDictionary throws on a repeated key, and
    /// as this runs in a static initialiser, one duplicate makes the whole catalogue unusable, not
    /// just that entry.
    /// </summary>
    private static Dictionary<string, Template> Catalogue(params (string name, Func<Transform?, int, SceneObject> build)[] models) =>
        models.ToDictionary(m => m.name, m => new Template(m.name, parent => m.build(parent, SheetSeed)));
}
