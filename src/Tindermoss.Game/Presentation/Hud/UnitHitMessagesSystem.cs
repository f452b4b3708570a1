using System.Globalization;
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Extensions;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>Throws a floating number off every unit that was hit or healed this frame.</summary>
public sealed class UnitHitMessagesSystem : IInitSystem, IRunSystem
{
    private const float RiseAbove = 2f;
    private const float PeakScale = 1.5f;

    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UnitComponent, UnitHitMessageRequest> hitFilter = null!;

    private Entity dataEntity;

    public void Init()
    {
        if (SettingsReference.GetSettings() is not { } settings) return;
        dataEntity = world.NewEntity();
        dataEntity.Add(new HitMessagesDataContainer
        {
            healthChangedMessageTemplate = settings.hitMessage,
            criticalDamageMessageColor = settings.highDamageColor,
            defaultDamageMessageColor = Color.White,
            zeroDamageMessageColor = settings.zeroDamageColor,
            healMessageColor = settings.healColor,
            hitMessageDestroyTime = settings.hitMassageDestroyTime,
        });
    }

    public void Run()
    {
        if (!dataEntity.IsAlive) return;
        var data = dataEntity.Get<HitMessagesDataContainer>();
        if (data.healthChangedMessageTemplate is null) return;
        foreach (var entity in hitFilter)
        {
            var request = entity.Get<UnitHitMessageRequest>();
            var root = entity.Get<UnitComponent>().CachedTransform;
            if (request.change > 0f) CreateHealMessage(data, root, request.change);
            else if (!entity.Has<BlockDamageMessages>()) CreateDamageMessage(data, root, request.change, request.isCritical);
        }
    }

    private static void CreateDamageMessage(in HitMessagesDataContainer data, Transform root, float change, bool isCritical)
    {
        var text = CreateMassage(data, root, change);
        if (text is null) return;
        if (text.text is not { } label) return;
        // A critical stands out by its colour alone; every damage number takes a size from the same range.
        label.Transform.LocalScale = new Vector3(1f + 0.5f * GameRandom.Decor.Range(0.5f, 1f));
        label.Color = data.ColorFor(change, isCritical);
    }

    private static void CreateHealMessage(in HitMessagesDataContainer data, Transform root, float change)
    {
        var text = CreateMassage(data, root, change);
        if (text?.text is { } label) label.Color = data.ColorFor(change, isCritical: false);
    }

    /// <summary>Takes a number from the pool a little above the unit, swells it, throws it and shrinks it away.</summary>
    private static ValueContainer? CreateMassage(in HitMessagesDataContainer data, Transform root, float change)
    {
        var life = data.hitMessageDestroyTime;
        var p = GameRandom.Decor.InsideUnitSphere;
        var message = ObjectPool.Take(data.healthChangedMessageTemplate!, root.Position + new Vector3(p.X, 1f + 0.5f * p.Y, p.Z), Quaternion.Identity);
        message.Transform.Position += new Vector3(0f, RiseAbove, 0f);
        message.Transform.LocalScale = Vector3.One;
        Tweening.Scale(message.Transform, new Vector3(PeakScale), 0.4f * life)
            .OnComplete(() => Tweening.Scale(message.Transform, Vector3.Zero, 0.6f * life));
        ThrowNearbyAnimation.ThrowRandom(message, 1f, GameRandom.Decor.Range(0.8f, 2f), GameRandom.Decor.Range(0.3f, 0.49f), 0f);
        ObjectPool.Return(message, life);

        var container = message.GetBehaviour<ValueContainer>();
        container?.SetValue(change.ToString("0", CultureInfo.InvariantCulture));
        return container;
    }
}
