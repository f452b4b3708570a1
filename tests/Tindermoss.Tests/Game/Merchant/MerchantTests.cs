/*
 * Walks a hero in and out of a merchant's stall and checks what is sold. OpenStall builds the
 * stall with three offers and their prices, Stock writes the goods held, and the tests then
 * compare Held, the arena's purse and the lock entities that a sale leaves behind. The goods live
 * in the static ProgressionData, and every test opens the stall before it stocks them.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Progress;
using Tindermoss.Tests.Game.Buildings;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Merchant;

[Collection("Runtime")]
public sealed class MerchantTests : RuntimeTest
{
    private static readonly Vector3 At = new(6, 0, 6);
    /// <summary>
    /// Takes its tag from BuildingArena, so what the stall pays counts as the gold that the arena's
    /// purse reads.
    /// </summary>
    private static readonly Expandable Gold = new() { tag = BuildingArena.Gold };
    private static readonly Expandable Bone = new() { tag = "Bone" };
    private static readonly Expandable Crystal = new() { tag = "Crystal" };
    private static readonly Expandable Amber = new() { tag = "Amber" };

    /// <summary>A built stall buying bone at 3 gold, crystal at 5 and amber at a price of 0.</summary>
    private static BuildingArena OpenStall() => BuildingArena.Open(_ =>
    {
        var building = BuildingArena.Building<MerchantInteraction>("Stall", At);
        // Made before the costs, which need it as their label. The merchant's id begins the price
        // keys: Trader, the tag bought and the tag paid give Trader_Bone_Gold.
        var label = building.SceneObject.AddBehaviour<MerchantCostsLabel>(l =>
        {
            l.merchantId = "Trader";
            l.items = [new() { buying = Bone, selling = Gold }, new() { buying = Crystal, selling = Gold }, new() { buying = Amber, selling = Gold }];
        });
        building.merchantCosts = building.SceneObject.AddBehaviour<MerchantCosts>(c => c.costsLabel = label);
    }, table: [("Stall" + FixableObjectBase.CostSuffix, 0), ("Trader_Bone_Gold", 3), ("Trader_Crystal_Gold", 5), ("Trader_Amber_Gold", 0), ("Bone_Default", 0), ("Crystal_Default", 0), ("Amber_Default", 0)]);

    private static void Stock(int bone, int crystal, int amber)
    {
        ProgressionData.SetExpandable(Bone.tag, bone);
        ProgressionData.SetExpandable(Crystal.tag, crystal);
        ProgressionData.SetExpandable(Amber.tag, amber);
    }

    /// <summary>
    /// The order is bone, crystal, amber, and the tests rely on it: index 0 is bone.
    /// </summary>
    private static int[] Held() => [ProgressionData.GetExpandable(Bone.tag), ProgressionData.GetExpandable(Crystal.tag), ProgressionData.GetExpandable(Amber.tag)];

    [Fact]
    public void A_visit_sells_each_priced_stock_whole_once_and_a_row_without_a_price_takes_nothing()
    {
        var arena = OpenStall();
        var locks = Filter.Create<Filter<LockMerchantDelay>>(arena.World);
        Stock(bone: 35, crystal: 2, amber: 9);

        arena.WalkTo(At);
        CombatArena.Frames(1);
        Assert.Equal([0, 0, 9], Held());
        // 35 bones at 3 and 2 crystals at 5 make 105 + 10 = 115.
        Assert.Equal(35 * 3 + 2 * 5, arena.Purse);
        var times = new List<float>();
        // Two sales leave two locks; the unpriced amber row adds none.
        foreach (var entity in locks) times.Add(entity.Get<LockMerchantDelay>().Time);
        // The first lock has counted down one frame since.
        Assert.Equal([0.4f - 1f / 60f, 0.2f], times);

        // Staying, or stepping out and back while the locks count down, sells nothing more.
        Stock(bone: 4, crystal: 0, amber: 9);
        // Ten frames are a sixth of a second, less than the longer lock of 0.4 s, so the 4 new
        // bones must stay.
        CombatArena.Frames(10);
        arena.WalkTo(BuildingArena.Outside);
        arena.WalkTo(At);
        CombatArena.Frames(2);
        Assert.Equal(4, Held()[0]);

        arena.WalkTo(BuildingArena.Outside);
        // A full second outside outlasts both locks, so the next visit sells again: 4 bones at 3
        // add 12 to the 115.
        CombatArena.Seconds(1f);
        arena.WalkTo(At);
        CombatArena.Frames(1);
        Assert.Equal([0, 0, 9], Held());
        Assert.Equal(115 + 12, arena.Purse);
        Assert.Empty(errors);
    }

    [Fact]
    public void Holding_nothing_on_the_list_changes_nothing_and_sets_no_lock()
    {
        var arena = OpenStall();
        var locks = Filter.Create<Filter<LockMerchantDelay>>(arena.World);
        // The amber is held but has a price of 0, so this visit covers both an empty stock and an
        // unpriced one.
        Stock(bone: 0, crystal: 0, amber: 5);

        arena.WalkTo(At);
        CombatArena.Frames(3);

        Assert.Equal([0, 0, 5], Held());
        Assert.Equal(0, arena.Purse);
        Assert.True(locks.IsEmpty);
    }

    /// <summary>
    /// A billion bones at 3 come to 3,000,000,000, more than the 2,147,483,647 an int can hold.
    /// Wrapped round, the sum would be negative; the purse must stop at the maximum instead, while
    /// the whole stock is still taken.
    /// </summary>
    [Fact]
    public void A_stock_worth_more_than_any_purse_pays_the_most_gold_there_is_never_a_debt()
    {
        var arena = OpenStall();
        Stock(bone: 1_000_000_000, crystal: 0, amber: 0);

        arena.WalkTo(At);
        CombatArena.Frames(1);

        Assert.Equal(0, Held()[0]);
        Assert.Equal(int.MaxValue, arena.Purse);
        Assert.Empty(errors);
    }
}
