/*
 * Checks that enemy figures can play what their units ask of them, by driving their animators
 * directly without a running game. The theory takes each unit's view model from its blueprint,
 * looks up its states, then plays an attack and compares bone positions with the idle pose through
 * Pose and Collect. The other test changes a goblin's tint and watches which state holds the
 * animator's upper layer. Statics are reset around each test, so no case starts with what another
 * left behind.
 */
using System.Numerics;
using Tindermoss.Content.Figures;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Content.Units;
using Tindermoss.Engine;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class EnemyFiguresTests : IDisposable
{
    private const float Step = 1f / 60f;

    /// <summary>
    /// xUnit builds a new instance for each theory row, so this runs before each enemy and Dispose
    /// after it.
    /// </summary>
    public EnemyFiguresTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    /// <summary>The highlands' and snowfields' enemies, and whether each one's power attack needs a motion.</summary>
    public static TheoryData<string, bool> Enemies => new()
    {
        { "GoblinCutter", false }, { "GoblinSpear", false }, { "Boar", false }, { "GoblinWarchief", false }, { "GoblinShaman", true },
        { "Wolf", false }, { "IceGolem", false }, { "ShardGolem", false }, { "DireWolf", false }, { "WhiteGolemBoss", true },
    };

    [Theory]
    [MemberData(nameof(Enemies))]
    public void Every_enemy_has_the_motions_its_unit_plays_and_its_blow_moves_the_body_before_it_lands(string key, bool powerAttack)
    {
        // Single makes the test fail both when no unit has the key and when two share it.
        var blueprint = UnitTemplates.All.Single(b => b.unitKeyId == key);
        var view = blueprint.viewModelTemplate!.Instantiate();
        var model = view.GetBehaviour<UnitViewModel>()!.modelTransform!;
        var animator = model.Owner.GetBehaviour<Animator>()!;

        string[] needed = [Clips.Idle, Clips.Run, Clips.Attack, Clips.Hurt, Clips.Death, .. powerAttack ? [Clips.PowerAttack] : Array.Empty<string>()];
        Assert.All(needed, state => Assert.True(animator.HasState(state), $"{key} has no {state}"));

        // The blow is played on the upper layer, as the game plays it; it must reach the bones that swing.
        animator.Play(Clips.Idle, 0f, restart: true);
        // Steps once so that the bones take up the idle pose before it is recorded as the rest to
        // measure from.
        animator.Advance(Step);
        var rest = Pose(model);
        var hit = false;
        animator.EventFired += e => hit |= e == Clips.Hit;
        animator.PlayUpper(Clips.Attack, 0f, restart: true);
        var moved = 0f;
        // Ends at the hit event or at the clip's end. Because the pose is read after each advance,
        // moved is the farthest any bone strayed from rest up to and including the frame of the
        // blow; the follow-through does not count.
        for (var t = 0f; t < animator.LengthOf(Clips.Attack) && !hit; t += Step)
        {
            animator.Advance(Step);
            moved = MathF.Max(moved, Pose(model).Zip(rest, (a, b) => Vector3.Distance(a, b)).Max());
        }
        Assert.True(hit, $"{key}'s attack never lands");
        Assert.True(moved > 0.15f, $"{key}'s attack moves nothing far before it lands ({moved:0.00} m)");
    }

    [Fact]
    public void A_hurt_enemy_flinches_unless_it_is_mid_blow_or_falling()
    {
        var figure = Goblins.Cutter.Instantiate();
        var model = figure.Transform.GetChild(0);
        var animator = model.Owner.GetBehaviour<Animator>()!;
        var body = model.Find("Body")!.Owner.GetBehaviour<IUnitTint>()!;

        body.SetTint(Color.White);
        Assert.Null(animator.Upper.State);
        // The tint is the trigger: white left the upper layer empty, while the damaged tint starts
        // the flinch there.
        body.SetTint(UnitLook.DamagedTint);
        Assert.Equal(Clips.Hurt, animator.Upper.State);

        // Replaces the flinch with an attack, which the next damaged tint must not interrupt.
        animator.PlayUpper(Clips.Attack, 0f, restart: true);
        body.SetTint(UnitLook.DamagedTint);
        Assert.Equal(Clips.Attack, animator.Upper.State);

        animator.PlayUpper(Clips.Death, 0f, restart: true);
        animator.Play(Clips.Death, 0f, restart: true);
        // Goes a second past the end of the clip, so the check covers a body already lying still
        // as well as one in mid-fall.
        animator.Advance(animator.LengthOf(Clips.Death) + 1f);
        body.SetTint(UnitLook.DamagedTint);
        Assert.Equal(Clips.Death, animator.Upper.State);
    }

    private static List<Vector3> Pose(Transform model)
    {
        var transforms = new List<Transform>();
        Collect(model, transforms);
        return [.. transforms.Select(t => t.Position)];
    }

    /// <summary>
    /// Adds a parent before its children and siblings in their order, so two walks over an
    /// unchanged tree give lists that Zip can pair bone by bone.
    /// </summary>
    private static void Collect(Transform at, List<Transform> into)
    {
        into.Add(at);
        foreach (var child in at.Children) Collect(child, into);
    }
}
