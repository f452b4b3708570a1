using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>A glow on the hero's sword hand that scene content can switch on and off.</summary>
public sealed class PlayerSwordFxBoosterEffect : Behaviour
{
    public Template? SwordBoostedFX;
    public Transform? PlayerModel;
    public SceneObject? ParticleEffect;

    /// <summary>The model's last child carries the rig with the hand.</summary>
    public void AddSwordBoostedFX()
    {
        if (SwordBoostedFX is null || !PlayerModel.Exists() || PlayerModel!.ChildCount == 0) return;
        var hand = PlayerModel.GetChild(PlayerModel.ChildCount - 1).Find(BoosterEffectsSystem.HandPath);
        if (hand is null) return;
        ParticleEffect = ObjectPool.Take(SwordBoostedFX, hand);
    }

    public void RemoveSwordBoostedFX()
    {
        ObjectPool.Return(ParticleEffect);
        ParticleEffect = null;
    }
}
