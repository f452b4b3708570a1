using Tindermoss.Engine;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>The world scene's three channel players, and the player's saved music and sound switches.</summary>
public static class AudioChannels
{
    private const string MusicKey = "MusicEnabled";
    private const string SoundsKey = "SoundsEnabled";

    public const int SoundsChannel = 0;
    public const int MusicChannel = 1;
    public const int FootStepsChannel = 2;

    static AudioChannels() => Statics.Register(static () => (Sounds, Music, FootSteps) = (null, null, null));

    public static AudioPlayer? Sounds { get; internal set; }

    public static AudioPlayer? Music { get; internal set; }

    public static AudioPlayer? FootSteps { get; internal set; }

    public static bool MusicSwitch
    {
        get => PrefsExt.IntToBool(Preferences.GetInt(MusicKey, 1));
        set => Preferences.SetInt(MusicKey, PrefsExt.BoolToInt(value));
    }

    public static bool SoundSwitch
    {
        get => PrefsExt.IntToBool(Preferences.GetInt(SoundsKey, 1));
        set => Preferences.SetInt(SoundsKey, PrefsExt.BoolToInt(value));
    }

    /// <summary>Any number that is not music or footsteps means effects, so a stray id is still heard.</summary>
    public static AudioPlayer? GetChannelRack(int id) => id switch
    {
        FootStepsChannel => FootSteps,
        MusicChannel => Music,
        _ => Sounds,
    };
}
