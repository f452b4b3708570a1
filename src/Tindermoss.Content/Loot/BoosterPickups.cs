/*
 * Gives a booster model the behaviours that let it be collected by touch. The pooled templates and
 * any caller holding a model already in the scene go through the same Wire step, so both sorts of
 * pickup are set up alike. Pooled builds the model first and wires it after, because Wire looks
 * for a child of the finished model. Settings hands the templates, with two effects from
 * LootTemplates, to the game.
 */
using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Loot.Pickups;

namespace Tindermoss.Content.Loot;

/// <summary>Makes booster models into pickups: tagged, with their kind, a touch volume and a bobbing symbol.</summary>
public static class BoosterPickups
{
    private const float Reach = 1f;

    public static readonly Template Attack = Pooled(BoosterKind.AttackSpeed);
    public static readonly Template Speed = Pooled(BoosterKind.RunSpeed);
    public static readonly Template Shield = Pooled(BoosterKind.Shield);
    public static readonly Template Health = Pooled(BoosterKind.Health);

    public static BoosterSettings Settings() => new()
    {
        boosterPlayerAttack = Attack, boosterPlayerSpeed = Speed, boosterPlayerShield = Shield, boosterPlayerHealth = Health,
        fxBoosterPlayerAttack = LootTemplates.AttackEffect, fxBoosterPlayerShield = LootTemplates.ShieldEffect,
    };

    /// <summary>
    /// Health falls to the default arm, so a kind added without an arm of its own would count as
    /// health too.
    /// </summary>
    public static BoosterType TypeOf(BoosterKind kind) => kind switch
    {
        BoosterKind.AttackSpeed => BoosterType.PlayerAttack,
        BoosterKind.RunSpeed => BoosterType.PlayerSpeed,
        BoosterKind.Shield => BoosterType.PlayerShield,
        _ => BoosterType.PlayerHealth,
    };

    /// <summary>Wires a booster model, placed or pooled, as a pickup of its kind.</summary>
    public static void Wire(SceneObject booster, BoosterKind kind)
    {
        booster.Tag = UnitPickupTriggerChecker.Booster;
        booster.AddBehaviour<BoosterTypeContainer>(c => c.type = TypeOf(kind));
        var trigger = booster.AddBehaviour<SphereVolume>(v => { v.Radius = Reach; v.IsTrigger = true; v.Offset = new Vector3(0, 0.8f, 0); });
        booster.AddBehaviour<PickupEnableColliderWithDelay>(p => { p.collider = trigger; p.delay = 0.6f; });
        // A model without a child of this name is still a pickup, just one with no moving symbol.
        if (booster.Transform.Find("Symbol") is { } symbol)
        {
            // The height is taken from where the model put its symbol: one at 1.2 gets 1.55.
            booster.AddBehaviour<FloatPingPong>(f => { f.root = symbol; f.height = symbol.LocalPosition.Y + 0.35f; f.floatTime = 0.9f; });
            booster.AddBehaviour<RotateByAxis>(r => { r.root = symbol; r.rotateTime = 3f; });
        }
    }

    private static Template Pooled(BoosterKind kind) => new($"Booster{kind}", parent =>
    {
        var booster = Boosters.Booster(parent, kind);
        Wire(booster, kind);
        return booster;
    });
}
