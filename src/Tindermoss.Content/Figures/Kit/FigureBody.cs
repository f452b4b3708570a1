using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>The figure's look as one thing: tints every piece under its model at once, for hit flashes and fades, and flinches when hurt.</summary>
public sealed class FigureBody : Behaviour, IUnitTint
{
    private const float FlinchFade = 0.05f;

    private readonly List<MeshRenderer> pieces = [];

    /// <summary>A figure back from its pool may have gone away mid-flash, so it comes back in its own colours.</summary>
    protected override void OnEnabled() => SetTint(Color.White);

    /// <summary>Sets the tint of every piece under the model, worn equipment included.</summary>
    public void SetTint(Color tint)
    {
        var model = Transform.Parent?.Owner;
        if (model is null) return;
        pieces.Clear();
        model.GetBehavioursInChildren(pieces, includeInactive: true);
        foreach (var piece in pieces) piece.Tint = tint;
        if (tint != Color.White) Flinch(model);
    }

    /// <summary>A figure with a flinch plays it as the hurt flash starts, unless it is mid-blow or falling: a hit never cuts a wind-up short.</summary>
    private static void Flinch(SceneObject model)
    {
        var animator = model.GetBehaviour<Animator>();
        if (animator is null || !animator.HasState(Clips.Hurt) || animator.Base.State == Clips.Death) return;
        if (animator.Upper.State is { } busy && busy != Clips.Hurt && !animator.Upper.IsDone) return;
        animator.PlayUpper(Clips.Hurt, FlinchFade, restart: true);
    }
}
