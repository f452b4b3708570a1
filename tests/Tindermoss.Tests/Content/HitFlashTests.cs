/*
 * Puts the hero beside a lone skeleton, waits for a hit to land, and compares the tint of the
 * skeleton's mesh renderers during the flash and after it.
 */
using System.Numerics;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class HitFlashTests
{
    [Fact]
    public void A_hit_skeleton_turns_red_in_every_piece_then_gets_its_own_look_back()
    {
        var (game, hero, skeleton) = LoneSkeleton.Start();
        using var _ = game;
        var model = skeleton.Get<UnitComponent>().cachedViewmodel.modelTransform!.Owner;
        // No hit is requested here: the first must come from the fighting itself, with the hero
        // 1.6 units away on Z.
        EcsUnitUtils.TeleportUnit(hero, model.Transform.Position - new Vector3(0f, 0f, 1.6f));

        game.StepUntil(() => skeleton.Has<UnitFlashingRedTimer>(), 10f, "the first hit");
        var pieces = new List<MeshRenderer>();
        model.GetBehavioursInChildren(pieces, includeInactive: true);
        Assert.True(pieces.Count > 5);
        Assert.All(pieces, piece => Assert.Equal(UnitLook.DamagedTint, piece.Tint));

        // IsAlive is asked first because the skeleton may die while flashing; the pieces gathered
        // above are checked either way.
        game.StepUntil(() => !skeleton.IsAlive || !skeleton.Has<UnitFlashingRedTimer>(), 2f, "the flash's end");
        Assert.All(pieces, piece => Assert.Equal(Color.White, piece.Tint));
    }
}
