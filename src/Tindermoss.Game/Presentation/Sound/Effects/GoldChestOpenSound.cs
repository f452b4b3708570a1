using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Loot.Chests;

namespace Tindermoss.Game.Presentation.Sound.Effects;

/// <summary>Plays the lid's creak on the interface player when its chest opens.</summary>
public sealed class GoldChestOpenSound : Behaviour
{
    public GoldChestPickupEcs? goldChest;

    protected override void OnStarted()
    {
        if (goldChest is not null) goldChest.OnChestOpened += Play;
    }

    protected override void OnDestroyed()
    {
        if (goldChest is not null) goldChest.OnChestOpened -= Play;
    }

    private static void Play() => AudioSourceLocal.PlayOneShot(SoundsClipsReferencer.ChestOpen);
}
