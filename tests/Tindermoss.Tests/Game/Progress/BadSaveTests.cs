/*
 * Records a good save by playing the game, spoils copies of it and boots the whole game over each
 * one. PlayedSave makes the recording, Damage or a few overridden keys alter its values, and Bytes
 * turns them back into file contents. The tests all end in PlayOver, which waits for a world,
 * makes repeatable random moves, relaunches and does it again. Statics are reset before and after
 * each test because the game keeps state in them.
 */
using System.Numerics;
using System.Text;
using Tindermoss.Engine;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Game.Progress;

/// <summary>Saves damaged as a file or under any key: the game must start in a world and play on without an error.</summary>
[Collection("Runtime")]
public sealed class BadSaveTests : IDisposable
{
    private const string Purse = "Gold";
    private static readonly string[] WorldScenes = ["MossgateShore", "Brindlecrest", "WhitecapReach"];
    /// <summary>
    /// Recorded on first use and shared by the whole class, since it takes 25 seconds of game time.
    /// Tests must copy it before changing a value. Lazy also keeps a failure, so a broken recording
    /// fails each test that needs it.
    /// </summary>
    private static readonly Lazy<Dictionary<string, PreferenceValue>> played = new(PlayedSave);

    public BadSaveTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    /// <summary>A save from a game well into the last world, so nearly every key the game writes is in it.</summary>
    private static Dictionary<string, PreferenceValue> PlayedSave()
    {
        using var game = GameHost.Start(boot: new PreparedSave(3, 2).Boot());
        game.StepSeconds(20);
        game.Relaunch();
        game.StepSeconds(5);
        // The contents are read only after quitting, so whatever is written on the way out is in
        // the recording too.
        game.Quit();
        Assert.True(PreferenceStore.TryParse(game.Save.Contents!, out var values, out var problem), problem);
        return values;
    }

    /// <summary>
    /// Must stay above All: static fields are set in textual order, and All spreads this array.
    /// </summary>
    private static readonly string[] Plain = ["negative", "least", "greatest", "wrong type", "unknown names"];

    /// <summary>
    /// The position in this list is the random seed, so inserting or moving an entry changes the
    /// damage done by the cases behind it.
    /// </summary>
    private static readonly string[] All = [.. Plain, "mixed 1", "mixed 2", "mixed 3"];

    public static TheoryData<string> Damages => [.. All];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Absurd_values_under_every_key_still_start_a_world_that_plays(string damage)
    {
        // String hashes change from run to run, so the seed comes from the damage's place in the list.
        var random = new Random(Array.IndexOf(All, damage));
        var values = played.Value.ToDictionary(p => p.Key, p => Damage(damage, p.Value, random), StringComparer.Ordinal);
        // Guards against a recording too small to prove anything: with few keys the test would
        // pass without damaging much.
        Assert.True(values.Count > 40, $"the played save holds only {values.Count} keys");

        PlayOver(Bytes(values));
    }

    [Theory]
    [InlineData(99, 99)]
    [InlineData(-4, -1)]
    [InlineData(2, int.MaxValue)]
    public void A_world_or_zone_past_the_end_opens_a_world_that_exists(int world, int zone)
    {
        // A copy, so the shared recording stays whole. The last case pairs world 2 with an
        // enormous zone, which tests the zone limit separately from the world's.
        var values = new Dictionary<string, PreferenceValue>(played.Value, StringComparer.Ordinal)
        {
            ["PlayerLastWorld"] = PreferenceValue.Of(world),
            ["PlayerCurrentWorldStored"] = PreferenceValue.Of(world),
            ["PlayerCurrentZoneStored"] = PreferenceValue.Of(zone),
        };
        PlayOver(Bytes(values));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("garbage")]
    public void A_damaged_file_without_a_backup_starts_afresh_with_one_message(string fault)
    {
        var whole = Bytes(played.Value);
        // The garbage is calculated, not drawn (0, 37, 74 and so on), so each run feeds in the
        // same 500 bytes.
        byte[] contents = fault switch
        {
            "truncated" => whole[..(whole.Length / 3)],
            "empty" => [],
            _ => [.. Enumerable.Range(0, 500).Select(i => (byte)(i * 37 % 251))],
        };
        PlayOver(contents, expectedError: "starts afresh");
    }

    [Fact]
    public void A_full_disk_gives_one_message_and_the_game_plays_on_with_what_it_holds()
    {
        var save = new MemorySaveMedium { Contents = Bytes(played.Value), Refusal = "no space left on device" };
        PlayOver(save, expectedError: "no space left on device");
        // Zero writes after two launches shows that the medium refused throughout, while the moves
        // and purse checks in PlayOver still passed.
        Assert.Equal(0, save.Writes);
    }

    private static void PlayOver(byte[] contents, string? expectedError = null) => PlayOver(new MemorySaveMedium { Contents = contents }, expectedError);

    /// <summary>Boots over the save, plays with the finger for a while, relaunches and plays again.</summary>
    private static void PlayOver(MemorySaveMedium save, string? expectedError)
    {
        using var game = GameHost.Start(save: save, expectedErrors: expectedError is null ? [] : [expectedError]);
        // The fixed seed repeats the same moves on each run. The generator carries on over the
        // relaunch, so the second launch gets different moves from the first.
        var random = new Random(7);
        for (var launch = 0; launch < 2; launch++)
        {
            game.StepUntil(() => WorldScenes.Contains(Runtime.ActiveScene.Name), 30, "a world to load");
            for (var move = 0; move < 12; move++)
            {
                var at = new Vector2(random.Next(1280), random.Next(720));
                // Of twelve moves, numbers 0, 3, 6 and 9 are taps and the other eight drags. A
                // drag may end up to 200 outside the 1280 by 720 area its start is drawn from.
                if (move % 3 == 0) game.Tap(at.X, at.Y);
                else game.Drag(at, at + new Vector2(random.Next(-200, 200), random.Next(-200, 200)), 60);
                // Checked after each move, because a purse loaded at the largest integer would
                // turn negative if a gain wrapped round.
                Assert.True(ProgressionData.GetExpandable(Purse) >= 0, $"the purse holds {ProgressionData.GetExpandable(Purse)}");
            }
            if (launch == 0) game.Relaunch();
        }
    }

    private static PreferenceValue Damage(string damage, PreferenceValue value, Random random)
    {
        // A mixed case draws a new kind for each key, so a single save holds several sorts of
        // damage at once.
        var kind = damage.StartsWith("mixed", StringComparison.Ordinal) ? Plain[random.Next(Plain.Length)] : damage;
        // Pairs without an arm keep their value: text is untouched by negative, least and
        // greatest, and floats by unknown names. The negative arm starts at -1, so it never yields
        // zero.
        return (kind, value.Kind) switch
        {
            ("negative", ValueKind.Int) => PreferenceValue.Of(-1 - random.Next(1000)),
            ("negative", ValueKind.Float) => PreferenceValue.Of(-1f - random.Next(1000)),
            ("least", ValueKind.Int) => PreferenceValue.Of(int.MinValue),
            ("least", ValueKind.Float) => PreferenceValue.Of(float.MinValue),
            ("greatest", ValueKind.Int) => PreferenceValue.Of(int.MaxValue),
            ("greatest", ValueKind.Float) => PreferenceValue.Of(float.MaxValue),
            ("wrong type", ValueKind.Text) => PreferenceValue.Of(7),
            ("wrong type", _) => PreferenceValue.Of("seven"),
            ("unknown names", ValueKind.Text) => PreferenceValue.Of("NoSuchItem_" + random.Next(100)),
            ("unknown names", ValueKind.Int) => PreferenceValue.Of(random.Next(1000, 100000)),
            _ => value,
        };
    }

    private static byte[] Bytes(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        // Going through the real serializer keeps the file itself well formed, so only the values
        // in it are bad. The medium here is a throwaway.
        var store = new PreferenceStore(new MemorySaveMedium());
        foreach (var (key, value) in values) store.Set(key, value);
        return store.Serialize();
    }
}
