using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Rebirth;

/// <summary>Replaces the whole save with a fresh game at a harder difficulty, and keeps the old scene from writing into it.</summary>
public static class RebirthWipe
{
    /// <summary>
    /// Wipes every key and writes the rebirth's values in the same flush, so no save on disk is ever wiped but not
    /// reborn. From then on the store drops writes until the next scene is built: the old scene's pause, disable and
    /// destroy callbacks would otherwise save bits of the old game into the new one.
    /// </summary>
    public static void Take(string difficulty)
    {
        if (difficulty is not (GameProgressionStatus.Hard or GameProgressionStatus.Nightmare))
        {
            throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, "A rebirth leads only to Hard or Nightmare.");
        }
        // A second choice while the first is loading changes nothing: the save is already the new game.
        if (Preferences.WritesHeld) return;
        Preferences.DeleteAll();
        GameProgressionStatus.SetRebornDifficulty(difficulty);
        Preferences.Save();
        Preferences.WritesHeld = true;
    }

    /// <summary>The scene to load after the wipe; it opens the store again as it starts building, once the old scene has gone.</summary>
    public static SceneDefinition Into(SceneDefinition scene) => new(scene.Name, () =>
    {
        Preferences.WritesHeld = false;
        scene.Build();
    });
}
