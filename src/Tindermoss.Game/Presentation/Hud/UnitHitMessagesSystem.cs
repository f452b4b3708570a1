using System.Globalization;
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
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

/// <summary>
/// Throws a floating number off every unit that was hit or healed this frame. A number that starts near others still
/// showing takes the lowest free slot of a zigzag above them, so a run of hits, or one sweep through a crowd, reads as
/// separate numbers.
/// </summary>
public sealed class UnitHitMessagesSystem : IInitSystem, IRunSystem
{
    private const float RiseAbove = 2f;
    /// <summary>Swell at the pop; with a damage number's own size, at most 1.3 x 1.3 its box, so a fight's numbers do not bury the quest arrow and the bars under them.</summary>
    private const float PeakScale = 1.3f;
    /// <summary>The most a damage number is drawn above its box, before the swell.</summary>
    private const float LargestDamage = 0.3f;
    // Steps and leans are in screen pixels: at the game camera's distance a world unit is too few of them to part two numbers.
    private const float StepPixels = 48f;
    private const float LeanPixels = 44f;
    private const int Slots = 5;
    /// <summary>Units closer than this share a crowd, whose numbers would land on each other.</summary>
    private const float Near = 1.6f;
    private const float ThrowSideways = 0.6f;

    private readonly List<(Vector3 At, double Until, int Slot)> shown = [];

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
            defaultDamageMessageColor = settings.zeroDamageColor,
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
            if (request.change > 0f) CreateHealMessage(data, NextPlace(root, data.hitMessageDestroyTime), request.change);
            else if (!entity.Has<BlockDamageMessages>()) CreateDamageMessage(data, NextPlace(root, data.hitMessageDestroyTime), request.change, request.isCritical);
        }
    }

    /// <summary>Where the next number over this unit starts: the lowest slot no number still showing nearby holds.</summary>
    private Place NextPlace(Transform root, float life)
    {
        var now = Clock.Time;
        var at = root.Position;
        var taken = 0;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Until < now) shown.RemoveAt(i);
            else if (Vector3.DistanceSquared(shown[i].At, at) < Near * Near) taken |= 1 << shown[i].Slot;
        }
        var slot = 0;
        while (slot < Slots && (taken & (1 << slot)) != 0) slot++;
        // A crowd with every slot taken starts again at the bottom, where the oldest numbers have already risen away.
        if (slot == Slots) slot = shown.Count % Slots;
        shown.Add((at, now + life, slot));
        var side = slot % 2 == 0 ? -1f : 1f;
        return new Place(root, new Vector2(side * LeanPixels, slot * StepPixels), side);
    }

    private static void CreateDamageMessage(in HitMessagesDataContainer data, Place place, float change, bool isCritical)
    {
        var text = CreateMassage(data, place, change);
        if (text is null) return;
        if (text.text is not { } label) return;
        // A critical stands out by its colour alone; every damage number takes a size from the same range.
        label.Transform.LocalScale = new Vector3(1f + LargestDamage * GameRandom.Decor.Range(0.5f, 1f));
        label.Color = data.ColorFor(change, isCritical);
    }

    private static void CreateHealMessage(in HitMessagesDataContainer data, Place place, float change)
    {
        var text = CreateMassage(data, place, change);
        if (text?.text is { } label) label.Color = data.ColorFor(change, isCritical: false);
    }

    /// <summary>Takes a number from the pool a little above the unit, swells it, throws it and shrinks it away.</summary>
    private static ValueContainer? CreateMassage(in HitMessagesDataContainer data, Place place, float change)
    {
        var life = data.hitMessageDestroyTime;
        var p = GameRandom.Decor.InsideUnitSphere * 0.25f;
        var start = place.Root.Position + new Vector3(p.X, 1f + RiseAbove + p.Y, p.Z);
        var message = ObjectPool.Take(data.healthChangedMessageTemplate!, start, Quaternion.Identity);
        message.Transform.LocalScale = Vector3.One;
        Tweening.Scale(message.Transform, new Vector3(PeakScale), 0.4f * life)
            .OnComplete(() => Tweening.Scale(message.Transform, Vector3.Zero, 0.6f * life));
        var away = new Vector3(place.Side * ThrowSideways * GameRandom.Decor.Range(0.7f, 1f), 0f, 0f);
        ThrowNearbyAnimation.ThrowAtPoint(message.Transform, away, GameRandom.Decor.Range(0.6f, 1.1f), GameRandom.Decor.Range(0.3f, 0.49f));
        ObjectPool.Return(message, life);

        var container = message.GetBehaviour<ValueContainer>();
        container?.SetValue(Whole(change));
        // Set every time: the number comes from a pool and keeps the last one's place otherwise. The slot moves the
        // whole number, so its swell grows about its own middle and keeping it on screen keeps what is drawn.
        if (message.GetBehaviour<Widget>() is { } box) box.Position = place.Offset;
        return container;
    }

    /// <summary>Rounded half away from zero with its sign; a change that rounds to nothing shows no number at all, not "0" or "-0".</summary>
    public static string Whole(float change) =>
        MathF.Round(change, MidpointRounding.AwayFromZero) == 0f ? "" : change.ToString("#", CultureInfo.InvariantCulture);

    private readonly record struct Place(Transform Root, Vector2 Offset, float Side);
}
