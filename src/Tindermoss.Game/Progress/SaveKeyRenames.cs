using Tindermoss.Engine.Storage;

namespace Tindermoss.Game.Progress;

/// <summary>Carries whole numbers saved under keys the game has since renamed over to their new keys, on load.</summary>
public static class SaveKeyRenames
{
    /// <summary>
    /// Moves each old key's value to its new key and drops the old key, so a save is moved only once. A save that
    /// already holds the new key was written since the rename, and its value stands.
    /// </summary>
    public static void Apply(IReadOnlyList<(string old, string renamed)> renames)
    {
        foreach (var (old, renamed) in renames)
        {
            if (!Preferences.HasKey(old)) continue;
            if (!Preferences.HasKey(renamed) && Preferences.Store.TryGet(old, out var value) && value.Kind == ValueKind.Int)
                Preferences.SetInt(renamed, value.Int);
            Preferences.DeleteKey(old);
        }
    }
}
