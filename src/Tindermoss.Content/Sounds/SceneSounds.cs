/*
 * Builds one scene object with four child players, each at its own volume, then gives its own
 * behaviours the references they need. The players come first because the installer and the local
 * source are handed them as they are added. No tune is chosen here; the music channel is only a
 * player for one.
 */
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Content.Sounds;

/// <summary>A world scene's sound: the effects, music, footsteps and interface players, and the clips every sender reads.</summary>
public static class SceneSounds
{
    public const float EffectsVolume = 0.8f;
    // The music system fades this channel in to full at the scene's start; the tunes are mixed under the effects instead.
    private const float MusicVolume = 1f;
    private const float FootstepsVolume = 0.45f;
    private const float InterfaceVolume = 0.7f;

    public static void Build(Transform? parent = null)
    {
        var root = new SceneObject("Sound", parent);
        var sounds = Player(root, "SoundsChannel", EffectsVolume);
        var music = Player(root, "MusicChannel", MusicVolume);
        var footsteps = Player(root, "FootstepsChannel", FootstepsVolume);
        // Kept out of the installer's three channels: this player reaches its users through
        // AudioSourceLocal alone.
        var ui = Player(root, "UiSounds", InterfaceVolume);
        root.AddBehaviour<SoundChannelsInstaller>(i => (i.soundsChannel, i.musicChannel, i.footstepsChannel) = (sounds, music, footsteps));
        root.AddBehaviour<AudioSourceLocal>(i => i.audioSource = ui);
        // The first read of GameSounds runs all its static initialisers, so every effect is made
        // then, and later scenes get the same clip objects.
        root.AddBehaviour<SoundsClipsReferencer>(c =>
        {
            // These are the swing whooshes, despite the field's name; the spread makes a new
            // collection around the shared clips.
            c.playerAttackHitClips = [.. GameSounds.Swings];
            c.enemyAttackHitClips = [.. GameSounds.EnemyHits];
            c.buttonClicksClip = GameSounds.ButtonClick;
            c.closeClicksClip = GameSounds.CloseClick;
            c.footsteps = GameSounds.Footstep;
            c.superAttack = GameSounds.SuperAttack;
            c.openWorldMapClip = GameSounds.OpenMap;
            c.coinFlowingClip = GameSounds.Coin;
            c.fullUpgradeClip = GameSounds.FullUpgrade;
            c.buildingPuffClip = GameSounds.BuildingPoof;
            c.chestOpen = GameSounds.ChestOpen;
            c.boosterPickedUp = GameSounds.BoosterPickedUp;
            c.criticalHit = GameSounds.CriticalHit;
            c.enemyDeath = GameSounds.EnemyDeath;
            c.bossDeath = GameSounds.BossDeath;
            c.powerAttackCharge = GameSounds.PowerAttackCharge;
            c.bossWarning = GameSounds.BossWarning;
            c.petBark = GameSounds.PetBark;
        });
    }

    /// <summary>
    /// Gives each player its own child object, so volumes stay independent, and returns the added
    /// behaviour for wiring.
    /// </summary>
    private static AudioPlayer Player(SceneObject root, string name, float volume) =>
        new SceneObject(name, root.Transform).AddBehaviour<AudioPlayer>(p => p.Volume = volume);
}
