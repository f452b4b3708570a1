/*
 * Holds a scene's clips in instance fields and copies the references to static properties when the
 * behaviour starts, so senders need no link to the object. They read a property directly or call
 * GetClipByType, which maps a SoundType to one, draws a random entry from a hit list, or uses the
 * saved song index for background music. Each start replaces the whole set, so the behaviour
 * started last decides what is heard.
 */
using Tindermoss.Engine;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>The world scene's sound clips: set on this behaviour, published when it starts, and looked up by every sender.</summary>
public sealed class SoundsClipsReferencer : Behaviour
{
    /// <summary>
    /// Order matters: BackgroundMusicData saves a position in this list, so reordering it changes
    /// which song a saved choice means.
    /// </summary>
    public List<SoundClip> backgroundClips = [];
    public List<SoundClip> playerAttackHitClips = [];
    public List<SoundClip> enemyAttackHitClips = [];
    public SoundClip? buttonClicksClip;
    /// <summary>
    /// ButtonSound plays this one unless its sound type is set otherwise.
    /// </summary>
    public SoundClip? closeClicksClip;
    public SoundClip? footsteps;
    /// <summary>
    /// No SoundType leads here, so GetClipByType cannot return it; it is read through the
    /// SuperAttack property.
    /// </summary>
    public SoundClip? superAttack;
    public SoundClip? openWorldMapClip;
    /// <summary>
    /// Shared by coins thrown into buildings, touched pickups and CoinsSound, so changing it
    /// changes all three.
    /// </summary>
    public SoundClip? coinFlowingClip;
    public SoundClip? fullUpgradeClip;
    public SoundClip? buildingPuffClip;
    public SoundClip? chestOpen;
    public SoundClip? boosterPickedUp;

    // Battle sounds with no sound type; their senders read them by name, like the power attack's release.
    public SoundClip? criticalHit;
    public SoundClip? enemyDeath;
    public SoundClip? bossDeath;
    public SoundClip? powerAttackCharge;
    public SoundClip? bossWarning;
    public SoundClip? petBark;

    /// <summary>
    /// The registered reset publishes a blank instance, which returns every list to empty and every
    /// clip to null and drops the references to the old scene's clips.
    /// </summary>
    static SoundsClipsReferencer() => Statics.Register(static () => Publish(new SoundsClipsReferencer()));

    /// <summary>
    /// Empty rather than null before the first publish, so SwitchMusicToNext can read Count at any
    /// time.
    /// </summary>
    public static IReadOnlyList<SoundClip> BackgroundClips { get; private set; } = [];
    public static IReadOnlyList<SoundClip> PlayerAttackHitClips { get; private set; } = [];
    public static IReadOnlyList<SoundClip> EnemyAttackHitClips { get; private set; } = [];
    public static SoundClip? ButtonClicksClip { get; private set; }
    public static SoundClip? CloseClicksClip { get; private set; }
    public static SoundClip? Footsteps { get; private set; }
    public static SoundClip? SuperAttack { get; private set; }
    public static SoundClip? OpenWorldMapClip { get; private set; }
    public static SoundClip? CoinFlowingClip { get; private set; }
    public static SoundClip? FullUpgradeClip { get; private set; }
    /// <summary>
    /// GetClipByType returns this for SoundType.BuildingPoofClip; the spellings differ but the clip
    /// is the same.
    /// </summary>
    public static SoundClip? BuildingPuffClip { get; private set; }
    public static SoundClip? ChestOpen { get; private set; }
    public static SoundClip? BoosterPickedUp { get; private set; }
    public static SoundClip? CriticalHit { get; private set; }
    public static SoundClip? EnemyDeath { get; private set; }
    public static SoundClip? BossDeath { get; private set; }
    public static SoundClip? PowerAttackCharge { get; private set; }
    public static SoundClip? BossWarning { get; private set; }
    public static SoundClip? PetBark { get; private set; }

    /// <summary>The hit lists are content that must not be empty: an empty one fails with the list's own index error.</summary>
    public static SoundClip? GetClipByType(SoundType type) => type switch
    {
        SoundType.BackgroundClips => BackgroundClips[BackgroundMusicData.GetCurrentBackgroundOst()],
        SoundType.PlayerAttackHitClips => PlayerAttackHitClips[GameRandom.Rules.Range(0, PlayerAttackHitClips.Count)],
        SoundType.EnemyAttackHitClips => EnemyAttackHitClips[GameRandom.Rules.Range(0, EnemyAttackHitClips.Count)],
        SoundType.FootSteps => Footsteps,
        SoundType.ButtonClicksClip => ButtonClicksClip,
        SoundType.CloseClicksClip => CloseClicksClip,
        SoundType.OpenWorldMapClip => OpenWorldMapClip,
        SoundType.CoinFlowingClip => CoinFlowingClip,
        SoundType.FullUpgradeClip => FullUpgradeClip,
        SoundType.BuildingPoofClip => BuildingPuffClip,
        SoundType.ChestOpen => ChestOpen,
        SoundType.BoosterPickedUp => BoosterPickedUp,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such sound type."),
    };

    /// <summary>
    /// Until this runs, senders get the values published earlier, or null and empty lists if there
    /// were none.
    /// </summary>
    protected override void OnStarted() => Publish(this);

    /// <summary>
    /// A new clip needs its field, its property and a line here; without the line the property
    /// stays null, and the reset would not clear it either.
    /// </summary>
    private static void Publish(SoundsClipsReferencer clips)
    {
        // The list itself is shared, not copied, so later changes to the field's list show through
        // the property.
        BackgroundClips = clips.backgroundClips;
        PlayerAttackHitClips = clips.playerAttackHitClips;
        EnemyAttackHitClips = clips.enemyAttackHitClips;
        ButtonClicksClip = clips.buttonClicksClip;
        CloseClicksClip = clips.closeClicksClip;
        Footsteps = clips.footsteps;
        SuperAttack = clips.superAttack;
        OpenWorldMapClip = clips.openWorldMapClip;
        CoinFlowingClip = clips.coinFlowingClip;
        FullUpgradeClip = clips.fullUpgradeClip;
        BuildingPuffClip = clips.buildingPuffClip;
        ChestOpen = clips.chestOpen;
        BoosterPickedUp = clips.boosterPickedUp;
        CriticalHit = clips.criticalHit;
        EnemyDeath = clips.enemyDeath;
        BossDeath = clips.bossDeath;
        PowerAttackCharge = clips.powerAttackCharge;
        BossWarning = clips.bossWarning;
        PetBark = clips.petBark;
    }
}
