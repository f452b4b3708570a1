/*
 * Tests the catalogue and the merge factory as plain objects, with no scene. Family makes items
 * from the lowest level up, Catalogue turns every family into a type of its own, and the tests ask
 * for levels, labels, the next item and random picks. The random pick depends on the last reached
 * world in the static progress, so the constructor, which runs before every test, opens empty
 * storage.
 */
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;

namespace Tindermoss.Tests.Game.Merge;

[Collection("Runtime")]
public sealed class CatalogueTests : RuntimeTest
{
    /// <summary>
    /// Names count from zero while labels count from one: Blade0 shows as 1.
    /// </summary>
    private static MergeItem[] Family(string name, int size) =>
        Enumerable.Range(0, size).Select(i => new MergeItem($"{name}{i}", EquipmentType.Sword)).ToArray();

    private static MergeItemsCollection Catalogue(params MergeItem[][] families)
    {
        var catalogue = new MergeItemsCollection();
        foreach (var family in families) catalogue.types.Add(new MergeType { typedItems = [.. family] });
        return catalogue;
    }

    public CatalogueTests() => Preferences.Open(new MemorySaveMedium());

    [Fact]
    public void Levels_show_from_one_the_top_as_M_and_strangers_as_a_question()
    {
        var five = Family("Blade", 5);
        var catalogue = Catalogue(five);
        var stranger = new MergeItem("Stranger", EquipmentType.Sword);

        Assert.Equal(["1", "2", "3", "4", "M", "?"], five.Append(stranger).Select(catalogue.GetItemLevelUI));
        // The first item of a family has level 0 as well, so the number does not tell a stranger
        // from it; the label does.
        Assert.Equal(0, catalogue.GetItemLevel(stranger));

        var factory = new MergeFactory(catalogue);
        Assert.Same(five[3], factory.TryGetNext(five[2]));
        // With no next level the same item comes back, not null, and a line in the log gives the
        // reason.
        Assert.Same(five[4], factory.TryGetNext(five[4]));
        Assert.Contains("Item marked as last", infos);
        Assert.Same(stranger, factory.TryGetNext(stranger));
        Assert.Contains("Item not found Item_Stranger", infos);
    }

    /// <summary>
    /// A fifth of ten items is a window of two. World 1 starts it at 0, world 2 at 2 and world 4 at
    /// 6; from world 5 on it stays at the top pair, 8 and 9. World 0 gives the lowest item alone.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(1, new[] { 0, 1 })]
    [InlineData(2, new[] { 2, 3 })]
    [InlineData(4, new[] { 6, 7 })]
    [InlineData(5, new[] { 8, 9 })]
    [InlineData(9, new[] { 8, 9 })]
    public void Random_items_climb_a_fifth_of_the_family_per_world(int world, int[] levels)
    {
        var ten = Family("Blade", 10);
        var catalogue = Catalogue(ten);
        ProgressionData.LastReachedWorld = world;

        // The pick is random, so 200 draws are made for both levels of a window to turn up.
        var seen = Enumerable.Range(0, 200).Select(_ => catalogue.GetItemLevel(catalogue.GetWorldDependentlyRandomItem())).ToHashSet();

        Assert.Equal(levels, seen.Order());
    }

    [Fact]
    public void A_family_of_one_always_gives_its_item_which_never_merges()
    {
        var one = Family("Lone", 1);
        var catalogue = Catalogue(one);
        // A fifth of one item is less than a whole item, yet the pick must still find it in a
        // later world.
        ProgressionData.LastReachedWorld = 3;

        Assert.Same(one[0], catalogue.GetWorldDependentlyRandomItem());
        Assert.Equal("M", catalogue.GetItemLevelUI(one[0]));
        Assert.Same(one[0], new MergeFactory(catalogue).TryGetNext(one[0]));
    }

    [Fact]
    public void An_item_listed_twice_is_an_error_and_what_follows_it_is_missing()
    {
        var blades = Family("Blade", 2);
        var later = Family("Later", 1);
        var catalogue = Catalogue(blades, [blades[1]], later);

        // The second family repeats Blade1, and reading stops there: the two blades are listed,
        // Later0 is not.
        Assert.Equal(2, catalogue.AllItems.Count);
        Assert.Contains(errors, e => e.Contains("Item_Blade1", StringComparison.Ordinal));
    }
}
