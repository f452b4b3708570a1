using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Rebirth;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// `--difficulty`: the bot plays the whole campaign again from the save a rebirth leaves, written by the rebirth's
/// own wipe so the keys and multipliers are the game's, and must beat the last boss at that difficulty.
/// </summary>
public static class Difficulty
{
    // Enemies at a harder difficulty take the bot more rounds of earning and upgrading to outgrow.
    public const int GrowingsFactor = 4;

    /// <summary>The difficulties a rebirth leads to, as the game spells them; null when the text names neither.</summary>
    public static string? Parse(string text) =>
        new[] { GameProgressionStatus.Hard, GameProgressionStatus.Nightmare }.FirstOrDefault(d => string.Equals(d, text, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The boot of a run: at the first boot only, the rebirth's wipe of a fresh save (a prepared save, if asked, is
    /// written over it), then the game; a relaunch boots over what the run has saved since.
    /// </summary>
    public static Action? Boot(PlayOptions options)
    {
        if (options.Difficulty is not { } difficulty) return options.From?.Boot();
        var then = options.From?.Boot() ?? Content.Launch.Boot;
        var wiped = false;
        return () =>
        {
            if (!wiped)
            {
                RebirthWipe.Take(difficulty);
                // The wipe holds the store shut until the next scene is built, as a rebirth does for the scene it leaves.
                Preferences.WritesHeld = false;
            }
            wiped = true;
            then();
        };
    }

    /// <summary>Throws unless the game played at the difficulty asked for, read back from the save as the game reads it.</summary>
    public static void CheckStarted(PlayOptions options)
    {
        if (options.Difficulty is not { } difficulty) return;
        if (GameProgressionStatus.CurrentDifficulty != difficulty || !GameProgressionStatus.PlayerWasReborn)
            throw new GameHostException($"The game began at {GameProgressionStatus.CurrentDifficulty} (reborn: {GameProgressionStatus.PlayerWasReborn}) instead of {difficulty}.");
    }

    /// <summary>Throws unless the last boss died in a run at a difficulty; a run that stopped early as asked is spared.</summary>
    public static void CheckFinished(PlayOptions options, bool reborn, string ending)
    {
        if (options.Difficulty is not { } difficulty || options.Until is not null) return;
        if (!reborn && RebirthWindowInitializeSystem.FinalBossIsAlive)
            throw new GameHostException($"{difficulty} was not finished, the last boss lives: {ending}.");
    }
}
