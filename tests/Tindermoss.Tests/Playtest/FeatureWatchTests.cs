/*
 * Checks the ledger that tells which of the game's features a playthrough met. One test reads it
 * from a bot's run to the first village, through the playthrough's feature watch; the other fills
 * a ledger by hand to pin down its rules and the exact wording of its lines.
 */
using Tindermoss.Engine;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Playtest;

[Collection("Runtime")]
public sealed class FeatureWatchTests : IDisposable
{
    public FeatureWatchTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Fact]
    public void A_run_to_the_first_village_meets_the_arrival_and_the_gold_and_lists_what_lies_further_as_not_met()
    {
        var play = new Playthrough(new PlayOptions(Until: "Village1"));

        using (play.Run())
        {
            var ledger = play.Features.Ledger;
            Assert.True(ledger.WasMet(FeatureLedger.Quests, "QuestPlayerArrival"));
            Assert.True(ledger.WasMet(FeatureLedger.Pickups, FeatureWatch.Gold), "the rings the bot took were not seen taken");
            // Expected from the game's kinds and its world list, not from what the first village shows.
            Assert.Contains("buildings: BridgeFixableBuilding", ledger.Unmet);
            // A gate this far on cannot be met in so short a run, so it must be listed from what
            // is expected alone.
            Assert.Contains("buildings: world gate to Whitecap Reach", ledger.Unmet);
            Assert.Contains(ledger.Lines(), l => l.StartsWith("boosters: ", StringComparison.Ordinal) && l.EndsWith(" of 4 met", StringComparison.Ordinal));
            Assert.Contains(ledger.Lines(), l => l.StartsWith("  NOT met: ", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_feature_met_before_it_is_expected_stays_met_and_only_the_rest_are_listed_unmet()
    {
        var ledger = new FeatureLedger();
        ledger.Meet(FeatureLedger.Offers, "DeathAd");
        // Expected only after it was met, which must not turn it back into an unmet one.
        ledger.Expect(FeatureLedger.Offers, "DeathAd");
        ledger.Expect(FeatureLedger.Offers, "BloodMoonAd");
        ledger.Expect(FeatureLedger.Quests, "QuestReachPlace");

        // Quests come before offers although offers were entered first, so the order goes by kind,
        // not by call.
        Assert.Equal(["quests: QuestReachPlace", "offers: BloodMoonAd"], ledger.Unmet);
        // The count is of met against expected, and a kind with nothing met gets no "met" line.
        Assert.Equal(["quests: 0 of 1 met", "  NOT met: QuestReachPlace", "offers: 1 of 2 met", "  met: DeathAd", "  NOT met: BloodMoonAd"], ledger.Lines());
    }
}
