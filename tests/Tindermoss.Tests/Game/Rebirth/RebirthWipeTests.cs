/*
 * Checks that a rebirth replaces the old save in one go, even when the old game keeps writing
 * while it shuts down. RecordingMedium stores a parsed copy of every write, SavesOnTheWayOut plays
 * the old game's late writes, and ReadsAtStart notes the keys the new world finds. The main test
 * saves an old game, chooses the hard difficulty, runs until the new scene is active and then
 * examines every write made since. A second test covers a difficulty that is refused.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Rebirth;
using Xunit;

namespace Tindermoss.Tests.Game.Rebirth;

[Collection("Runtime")]
public sealed class RebirthWipeTests : RuntimeTest
{
    /// <summary>Keeps every save written, so a test can see each state the disk passed through.</summary>
    private sealed class RecordingMedium : ISaveMedium
    {
        public List<Dictionary<string, PreferenceValue>> Writes { get; } = [];

        public byte[]? Contents { get; private set; }

        public byte[]? Read() => Contents;

        public byte[]? ReadBackup() => null;

        public void SetAside(string reason) => Contents = null;

        /// <summary>
        /// Parses the bytes at once, so each entry is the state of that moment and an unreadable
        /// save fails the test on the spot.
        /// </summary>
        public bool Write(byte[] contents, out string? error)
        {
            Contents = contents;
            Assert.True(PreferenceStore.TryParse(contents, out var parsed, out _));
            Writes.Add(parsed);
            error = null;
            return true;
        }
    }

    /// <summary>The old game's habit of saving on the way out, in every callback it has.</summary>
    private sealed class SavesOnTheWayOut : Behaviour
    {
        protected internal override void OnPaused(bool paused) => Preferences.SetInt("SavedOnPause", 1);

        protected internal override void OnDisabled() => Preferences.SetInt("SavedOnDisable", 1);

        protected internal override void OnDestroyed() => Preferences.SetInt("SavedOnDestroy", 1);
    }

    /// <summary>What the new game sees of the save while it is built.</summary>
    private sealed class ReadsAtStart : Behaviour
    {
        /// <summary>
        /// Static, because the test has no reference to the behaviour created inside the new scene.
        /// </summary>
        public static string[] keys = [];

        protected internal override void OnCreated()
        {
            // Read before its own key is added, so the list holds only what the rebirth left.
            keys = [.. Preferences.Store.Values.Keys.Order()];
            Preferences.SetInt("NewGameProgress", 1);
        }
    }

    /// <summary>
    /// Kept in alphabetical order, because it is compared directly with sorted keys.
    /// </summary>
    private static readonly string[] RebirthKeys = ["EnemyDamageMultiplier", "EnemyDropMultiplier", "EnemyHealthMultiplier", "GameDifficulty", "PlayerIsReborn"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rebirth_leaves_nothing_of_the_old_game_on_disk(bool pausedWhileLoading)
    {
        var disk = new RecordingMedium();
        Preferences.Open(disk);
        var firstWorld = new SceneDefinition("FirstWorld", () => new SceneObject("Game").AddBehaviour<ReadsAtStart>());
        UiRebirthWindow window = null!;
        Load("OldWorld", () =>
        {
            window = RebirthFixture.Window(firstWorld);
            new SceneObject("Keeper").AddBehaviour<SavesOnTheWayOut>();
        });
        Preferences.SetInt("VillageLanding", 1);
        Preferences.SetInt("MusicOn", 0);
        Preferences.SetInt(RebirthWindowInitializeSystem.FinalBossAliveKey, 0);
        Preferences.Save();
        // Writes up to here belong to the old game and are skipped later.
        var before = disk.Writes.Count;

        window.InstallWindow();
        window.hardButton!.Click();
        Frames(1);
        if (pausedWhileLoading)
        {
            // Focus is lost and regained between the choice and the new world, a moment when the
            // old game's pause callback could write to the save.
            Runtime.SetFocus(false);
            Runtime.SetFocus(true);
        }
        // Stops after 600 frames at most, so a load that hangs fails the next check instead of
        // running forever.
        for (var i = 0; i < 600 && Runtime.ActiveScene.Name != "FirstWorld"; i++) Runtime.Frame();
        Assert.Equal("FirstWorld", Runtime.ActiveScene.Name);
        Preferences.Save();

        // Every state the disk went through is either the old game or the reborn one: never wiped and not yet reborn.
        var written = disk.Writes.Skip(before).ToList();
        // Assert.All passes on an empty list, so this makes sure there was something to check.
        Assert.NotEmpty(written);
        Assert.All(written, save => Assert.Equal(1, save["PlayerIsReborn"].Int));
        Assert.All(written, save => Assert.DoesNotContain(save.Keys, k => k is "VillageLanding" or "MusicOn" or "WhiteGolemBoss_isAlive" or "SavedOnPause" or "SavedOnDisable" or "SavedOnDestroy"));
        Assert.Equal(RebirthKeys, ReadsAtStart.keys);
        // The last save holds the five rebirth keys and the new game's own key, and nothing else.
        Assert.Equal(RebirthKeys.Append("NewGameProgress").Order(), disk.Writes[^1].Keys.Order());
        Assert.Equal(GameProgressionStatus.Hard, disk.Writes[^1]["GameDifficulty"].Text);
        Assert.Equal(3f, disk.Writes[^1]["EnemyDropMultiplier"].Float);
        // The old save had this flag at 0. With the key wiped, the boss counts as alive again.
        Assert.True(RebirthWindowInitializeSystem.FinalBossIsAlive);
    }

    [Fact]
    public void Only_the_harder_difficulties_are_a_rebirth_and_a_wrong_one_wipes_nothing()
    {
        Preferences.SetInt("VillageLanding", 1);

        // The argument is refused before anything is touched: the old value is still there, and
        // writing is not left on hold.
        Assert.Throws<ArgumentOutOfRangeException>(() => RebirthWipe.Take(GameProgressionStatus.Easy));

        Assert.Equal(1, Preferences.GetInt("VillageLanding"));
        Assert.False(Preferences.WritesHeld);
    }
}
