/*
 * Checks when changed preferences reach the save medium, by stepping a GameHost and counting its
 * writes. The probe scene holds one behaviour that writes values in its pause and quit callbacks,
 * and SavedInt parses what the medium then holds. Reading the saved bytes, not Preferences, is
 * what proves that a flush took place.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Engine.Storage;

[Collection("Runtime")]
public sealed class FlushTimingTests : IDisposable
{
    private readonly GameHost game = GameHost.Start(boot: () => Runtime.LoadSceneNow(new SceneDefinition("Probe", () =>
        new SceneObject("probe").AddBehaviour<LastWords>())));

    public void Dispose() => game.Dispose();

    /// <summary>Writes a value in its pause and quit callbacks, which the flush after them must catch.</summary>
    private sealed class LastWords : Behaviour
    {
        protected internal override void OnPaused(bool paused) => Preferences.SetInt("paused", paused ? 1 : 0);

        protected internal override void OnQuitting() => Preferences.SetInt("quit", 1);
    }

    private int SavedInt(string key)
    {
        Assert.True(PreferenceStore.TryParse(game.Save.Contents ?? [], out var values, out _), "nothing was saved");
        // Returns -1 for a missing key, which stays distinct from the 0 that OnPaused(false)
        // stores.
        return values.TryGetValue(key, out var value) ? value.Int : -1;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_change_is_flushed_between_frames_ten_seconds_later_even_when_time_is_frozen(float timeScale)
    {
        Clock.TimeScale = timeScale;
        game.Step();
        Preferences.SetInt("gold", 5);
        // The count is a baseline, so writes made during start-up do not matter.
        var writes = game.Save.Writes;

        game.StepSeconds(Preferences.FlushDelaySeconds - 0.1f);
        Assert.Equal(writes, game.Save.Writes);

        // Goes from 0.1 seconds before the delay to 0.1 after it.
        game.StepSeconds(0.2f);
        Assert.Equal(writes + 1, game.Save.Writes);
        Assert.Equal(5, SavedInt("gold"));

        // Nothing changed since, so no further write.
        game.StepSeconds(Preferences.FlushDelaySeconds * 2);
        Assert.Equal(writes + 1, game.Save.Writes);
    }

    [Fact]
    public void Pausing_and_quitting_flush_after_their_callbacks()
    {
        game.Step();

        game.Pause();
        // Read before Resume, as OnPaused(false) would set the value back to 0.
        Assert.Equal(1, SavedInt("paused"));

        game.Resume();
        game.Quit();
        Assert.Equal(1, SavedInt("quit"));
    }
}
