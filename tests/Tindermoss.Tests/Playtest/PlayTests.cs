/*
 * Lets the Playthrough bot play the game up to a named goal, then checks the rows it logged, the
 * gold it counted and the static progress it left behind. Other tests feed PlayCommand.Parse good
 * and bad arguments, or start the game from a prepared or stored save. A test builds PlayOptions,
 * runs the Playthrough and makes its checks while the returned run is still open. Progress lives
 * in statics shared by the whole process, so a test that plays twice must call Statics.ResetAll
 * between the runs.
 */
using Tindermoss.Engine;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Zones;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;
using Tindermoss.Content.World;

namespace Tindermoss.Tests.Playtest;

[Collection("Runtime")]
public sealed class PlayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this clears the statics before a case and
    /// Dispose clears them after it, even when the case fails.
    /// </summary>
    public PlayTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bot_clears_the_first_village_and_the_purse_gains_exactly_the_gold_it_picked_up(bool relaunch)
    {
        // Without a relaunch and with one, the same checks must hold, so a relaunch may neither
        // lose nor double any gold.
        var play = new Playthrough(new PlayOptions(Relaunch: relaunch, Until: "Village1"));

        using (play.Run())
        {
            // A booster by the way may be picked up on the walk; the village is the one goal reached, and the last row.
            Assert.Equal("Village1 cleared", play.Rows[^1].Step);
            Assert.All(play.Rows.SkipLast(1), r => Assert.StartsWith("picked up", r.Step));
            Assert.True(play.Loot.Rings > 0, "the village's enemies dropped no ring the bot took");
            // Nothing is bought on the way to the first village, so spending has no place in this
            // sum. Rings of 100, a bag of 50 with 20 of it lost and a task of 10 must give a gain
            // of 140.
            Assert.Equal(play.Loot.RingGold + play.Loot.BagGoldTaken - play.Loot.BagGoldLost + play.Loot.TaskGold, play.GoldGained);
            Assert.Equal(relaunch ? 1 : 0, play.Relaunches);
            Assert.True(VillageZoneConquestProgression.GetVillageClearedStatus("Village1"));
        }
    }

    [Fact]
    public void Led_by_the_quests_the_bot_buys_the_lessons_first_earns_what_it_lacks_pays_the_bridge_and_kills_the_boss_beyond()
    {
        var play = new Playthrough(new PlayOptions(Until: "BossZone cleared"));

        using (play.Run())
        {
            var steps = play.Rows.Select(r => r.Step).ToList();
            Assert.Contains("Village2 cleared", steps);
            Assert.Contains("task done in DangerZone1", steps);
            // The sword and armor lessons come before any workshop the quests do not ask for.
            var sword = steps.FindIndex(s => s.StartsWith("Building_Sword upgraded", StringComparison.Ordinal));
            // FindIndex gives -1 for a missing step. The sword is checked against 0 and the other
            // two against the one before, so a missing lesson fails as surely as one out of order.
            var armor = steps.FindIndex(s => s.StartsWith("Building_Armor upgraded", StringComparison.Ordinal));
            var shield = steps.FindIndex(s => s.StartsWith("Building_Shield", StringComparison.Ordinal));
            Assert.True(sword >= 0 && armor > sword && shield > armor, string.Join("; ", steps));
            // Short of the bridge's price, the bot fights where enemies come back until it can pay.
            Assert.Contains(steps, s => s.StartsWith("earned ", StringComparison.Ordinal) && s.EndsWith(" for " + ShoreBuildings.BridgeKey, StringComparison.Ordinal));
            var crossed = steps.IndexOf(ShoreBuildings.BridgeKey + " crossed");
            // If the village was not cleared, IndexOf gives -1, which is not greater than crossed,
            // so that fails here too.
            Assert.True(crossed >= 0 && steps.IndexOf("Village3 cleared") > crossed, string.Join("; ", steps));
            Assert.Equal("BossZone cleared, the boss is dead", steps[^1]);
            // The boosters in their clearings beside the shore's way are walked to, and the ledger sees them taken.
            Assert.Contains(steps, s => s.StartsWith("picked up the ", StringComparison.Ordinal));
            Assert.Contains(play.Features.Ledger.Lines(), l => l.StartsWith("boosters: ", StringComparison.Ordinal) && !l.StartsWith("boosters: 0 ", StringComparison.Ordinal));
            // The death window hides the HUD; every fall is counted all the same, and each one was revived from.
            Assert.Equal(play.Revivals, play.Deaths);
            // GoldGained is net of purchases, so the spending comes off the income. With 500 from
            // rings, 40 from tasks, no bags and 300 spent, it must be 240.
            Assert.Equal(play.Loot.RingGold + play.Loot.BagGoldTaken - play.Loot.BagGoldLost + play.Loot.TaskGold - play.GoldSpent, play.GoldGained);
        }
    }

    [Fact]
    public void A_prepared_save_is_written_at_the_first_boot_only_so_a_relaunch_keeps_what_was_earned_since()
    {
        using var game = GameHost.Start(boot: new PreparedSave(2, Gold: 1500).Boot());
        game.StepSeconds(1);
        Assert.Equal(1500, ProgressionData.GetMainExpandable);
        // Leaves 1500 - 1493 = 7, an amount the prepared save does not hold. If the relaunch wrote
        // that save again, the purse would be back at 1500.
        ProgressionData.ChangeMainExpandable(-1493);

        game.Relaunch();
        game.StepSeconds(1);

        Assert.Equal(7, ProgressionData.GetMainExpandable);
    }

    [Fact]
    public void From_a_save_in_the_highlands_the_bot_frees_the_village_then_buys_the_first_chunks_in_order()
    {
        var play = new Playthrough(new PlayOptions(Until: "Brindle_Chunk_2", From: new PreparedSave(2)));

        using (play.Run())
        {
            // A fall there may send him to a workshop first, but the first zone he clears is the village.
            Assert.Equal("Brindle_Village1 cleared", play.Rows.First(r => r.Step.EndsWith(" cleared", StringComparison.Ordinal)).Step);
            // The lists must match in full and in order, so a third chunk, a repeat or a swap
            // fails. The number in the name runs one ahead of the chunk index in the text.
            Assert.Equal(["Brindle_Chunk_1 bought, chunk 0", "Brindle_Chunk_2 bought, chunk 1"],
                play.Rows.Select(r => r.Step).Where(s => s.StartsWith("Brindle_Chunk", StringComparison.Ordinal)));
            Assert.True(play.GoldSpent > 0);
            Assert.Equal(play.Loot.RingGold + play.Loot.BagGoldTaken - play.Loot.BagGoldLost + play.Loot.TaskGold - play.GoldSpent, play.GoldGained);
        }
    }

    [Fact]
    public void From_a_save_left_on_disk_the_bot_plays_on_where_it_ended_and_the_files_stay_as_they_were()
    {
        var folder = Directory.CreateTempSubdirectory("tindermoss-load-").FullName;
        try
        {
            var file = new FileSaveMedium(Desktop.Platform.SaveFolder.In(folder));
            // The first run supplies real save contents, which are written to the disk by hand
            // while that run is still open.
            using (var first = new Playthrough(new PlayOptions(Until: "Village1")).Run()) Assert.True(file.Write(first.Save.Contents!, out _));
            // Taken before the second run starts, to be compared byte for byte once it has ended.
            var saved = File.ReadAllBytes(file.MainPath);
            // Without this the freed village could still be known from the first run's statics,
            // and the test would pass even if the file were not loaded.
            Statics.ResetAll();

            var options = PlayCommand.Parse(["--load", folder, "--until", "Village2"], out var error);
            Assert.Null(error);
            var play = new Playthrough(options!);
            using (play.Run())
            {
                // The village freed before is not fought again; the run goes on to the next one.
                var steps = play.Rows.Select(r => r.Step).ToList();
                Assert.DoesNotContain("Village1 cleared", steps);
                Assert.Equal("Village2 cleared", steps[^1]);
                Assert.True(VillageZoneConquestProgression.GetVillageClearedStatus("Village1"));
            }
            // The second run frees another village, so its progress differs from the file's. Equal
            // bytes show that none of it was written back to the loaded save.
            Assert.Equal(saved, File.ReadAllBytes(file.MainPath));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(new[] { "--seed", "7", "--relaunch", "--until", "Village1", "--save", "out", "--from", "2:1" }, 7, true, "Village1", "out", 2, 1)]
    [InlineData(new[] { "--from", "3" }, GameHost.DefaultSeed, false, null, null, 3, 0)]
    [InlineData(new string[0], GameHost.DefaultSeed, false, null, null, 0, 0)]
    public void Play_options_parse(string[] args, int seed, bool relaunch, string? until, string? save, int world, int villages)
    {
        // World 0 in the data means that no --from is given. "2:1" reads as world 2 with 1
        // village, and a bare "3" as world 3 with 0 villages.
        var from = world == 0 ? null : new PreparedSave(world, villages);
        // The two sides are built separately, so this relies on PlayOptions and the PreparedSave
        // inside it comparing by value.
        Assert.Equal(new PlayOptions(seed, relaunch, until, save, from), PlayCommand.Parse(args, out var error));
        Assert.Null(error);
    }

    [Theory]
    [InlineData("Hard", null, false)]
    [InlineData("nightmare", "Nightmare", false)]
    [InlineData(null, null, true)]
    public void A_difficulty_is_read_as_the_game_spells_it_and_the_lazy_bot_is_asked_for_by_name(string? asked, string? expected, bool lazy)
    {
        // A null asked stands for the --lazy case. Otherwise expected is filled in only where the
        // parsed spelling differs from the typed one, as "nightmare" becomes "Nightmare"; for
        // "Hard" the typed word is expected back.
        var args = asked is null ? new[] { "--lazy" } : ["--difficulty", asked];

        Assert.Equal(new PlayOptions(Difficulty: expected ?? asked, Lazy: lazy), PlayCommand.Parse(args, out var error));
        Assert.Null(error);
    }

    [Fact]
    public void At_a_harder_difficulty_the_game_starts_reborn_from_the_rebirths_own_save_and_the_first_village_pays_more()
    {
        var easy = new Playthrough(new PlayOptions(Until: "Village1"));
        using (easy.Run()) Assert.Equal(GameProgressionStatus.Easy, GameProgressionStatus.CurrentDifficulty);
        // The second game must not inherit the first one's difficulty or its cleared village. The
        // easy object keeps its own loot count, which is still needed below.
        Statics.ResetAll();
        var hard = new Playthrough(new PlayOptions(Until: "Village1", Difficulty: GameProgressionStatus.Hard));

        using (hard.Run())
        {
            Assert.True(GameProgressionStatus.PlayerWasReborn);
            Assert.Equal(GameProgressionStatus.Hard, GameProgressionStatus.CurrentDifficulty);
            // The village's enemies drop the hard row's share more gold; rounding per ring keeps it near, not exact.
            var share = GameProgressionStatus.EnemyDropMultiplier;
            Assert.True(share > 1f);
            // The band is half a share to either side. With a share of 2 and 100 gold from the
            // easy run, 150 to 250 passes.
            Assert.InRange(hard.Loot.RingGold, (int)(easy.Loot.RingGold * (share - 0.5f)), (int)(easy.Loot.RingGold * (share + 0.5f)));
        }
    }

    [Theory]
    [InlineData("--difficulty", "Easy")]
    [InlineData("--difficulty")]
    [InlineData("--seed", "many")]
    [InlineData("--until")]
    [InlineData("--fast")]
    [InlineData("--from", "4")]
    [InlineData("--from", "1:9")]
    [InlineData("--load", "/no/such/folder")]
    [InlineData("--load")]
    public void Unknown_or_incomplete_play_options_are_refused_with_the_usage(params string[] args)
    {
        // A refusal has two parts, a null result and an error that carries the usage text. The
        // cases cover missing values, values out of range, an unknown option and a folder that
        // does not exist.
        Assert.Null(PlayCommand.Parse(args, out var error));
        Assert.Contains(PlayCommand.Usage, error);
    }
}
