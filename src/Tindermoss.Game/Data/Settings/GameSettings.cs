/*
 * Holds the shared tuning values and templates that other code reads through
 * SettingsReference.GetSettings. That call hands out one working copy, so a field changed at run
 * time changes for every later reader. Templates, kinds and curves may be null, and readers have
 * to allow for it.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Data.Settings;

/// <summary>The game-wide templates, resource kinds, colours and constants that are not tuned per unit or building.</summary>
public sealed class GameSettings
{
    public Template? goldCoinAnimationFlowing;
    public Template? footStepEffect;
    public Template? attackEffect;
    public Template? teleportationFx;
    public Template? playerSwordTrailFx;
    public Template? playerSwordTrailFxLarge;
    public Template? uiGoldAnimCoin;
    public Template? hitMessage;
    public Template? speechBubbleMessage;
    public Template? attackSphere;
    public Template? lootRing;
    public Template? lootRingAnim;
    public Template? uiAnimationTemplate;
    public Expandable? defaultDrop;
    public Expandable? mainExpandable;
    public Expandable? buildingExpandable;
    public List<Expandable> allExpandable = [];
    public List<SpecialExpandableTemplate> specialDropSettings = [];
    public DropSettings? dropSettings;
    public float maxSpreadFromMine = 3f;
    public float distanceFromMine = 4f;
    public float distanceFromMerchant;
    public int bossDropsAmount;
    public int dropAnimationMax = 15;
    public float dropAnimationUIDelay = 2f;
    public Vector2 minMaxDropAnimationDelay = new(0.1f, 0.2f);
    public Template? questMarker;
    public Template? questTaskDisplay;
    /// <summary>
    /// Its value is the ground's x and y scale itself, so 1 means full size; when null, the pop is
    /// skipped.
    /// </summary>
    public Curve? chunkTweenCurve;
    /// <summary>
    /// A value p scales x and z by 1 + p and y by 1 - p: 0.2 gives 1.2 wide and 0.8 high.
    /// </summary>
    public Curve? chunkItemsPressureTweenCurve;
    /// <summary>
    /// Its value is added to the starting height, so the curve must end at 0 for the object to land
    /// where it stood.
    /// </summary>
    public Curve? chunkItemsHeightTweenCurve;
    public Color zeroDamageColor;
    public Color highDamageColor;
    public Color healColor;
    public float hitMassageDestroyTime = 0.5f;
    public float movementDamping = 10f;

    /// <summary>A fresh random scatter on the ground, within maxSpreadFromMine on x and z.</summary>
    public Vector3 MineDropSpread
    {
        get
        {
            // Each axis is drawn separately, so the scatter fills a square: at 3, a corner lies
            // about 4.2 away.
            var x = GameRandom.Rules.Range(-maxSpreadFromMine, maxSpreadFromMine);
            var z = GameRandom.Rules.Range(-maxSpreadFromMine, maxSpreadFromMine);
            return new Vector3(x, 0f, z);
        }
    }

    /// <summary>The first kind with exactly that tag, in display order.</summary>
    public Expandable? GetExpandableByTag(string tag) => allExpandable.Find(e => e.tag == tag);
}
