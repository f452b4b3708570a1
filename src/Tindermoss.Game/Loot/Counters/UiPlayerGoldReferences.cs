/*
 * Copies two scene-assigned transforms into static properties when the behaviour starts, so other
 * code can read them without a reference to this object; a registered reset sets both back to
 * null.
 */
using Tindermoss.Engine;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Counters;

/// <summary>Publishes the gold counter's icon and number for the pulse.</summary>
public sealed class UiPlayerGoldReferences : Behaviour
{
    public Transform? goldUiIcon;
    public Transform? goldUiText;

    static UiPlayerGoldReferences() => Statics.Register(static () => GoldUiIcon = GoldUiText = null);

    public static Transform? GoldUiIcon { get; private set; }

    public static Transform? GoldUiText { get; private set; }

    protected override void OnStarted() => (GoldUiIcon, GoldUiText) = (goldUiIcon, goldUiText);
}
