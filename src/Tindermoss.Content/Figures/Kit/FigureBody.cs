using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>The figure's look as one thing: tints every piece under its model at once, for hit flashes and fades.</summary>
public sealed class FigureBody : Behaviour, IUnitTint
{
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
    }
}
