using Tindermoss.Engine.Storage;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>The chosen background song, kept as an index into the scene's background clips.</summary>
public static class BackgroundMusicData
{
    public const string CurrentSongId = "BackgroundSongId";

    public static int GetCurrentBackgroundOst() => Preferences.GetInt(CurrentSongId);

    public static void SetCurrentBackgroundOst(int index) => Preferences.SetInt(CurrentSongId, index);

    /// <summary>Steps to the next song, wrapping at the end of the list; with no list the index simply grows.</summary>
    public static void SwitchMusicToNext()
    {
        var next = GetCurrentBackgroundOst() + 1;
        var count = SoundsClipsReferencer.BackgroundClips.Count;
        SetCurrentBackgroundOst(count == 0 ? next : next % count);
    }
}
