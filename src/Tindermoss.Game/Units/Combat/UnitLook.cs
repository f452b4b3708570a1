using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Combat;

/// <summary>A figure's look that can be tinted as one, however many pieces it is built of.</summary>
public interface IUnitTint
{
    void SetTint(Color tint);
}

/// <summary>Shows a unit view hurt or regular: a tint over its whole figure, or else a swap of its one body material.</summary>
public static class UnitLook
{
    // Above one in red so pale bone and dark steel both turn a clear red rather than only darker.
    public static readonly Color DamagedTint = new(1.9f, 0.42f, 0.36f, 1f);

    public static void ShowDamaged(UnitViewModel view)
    {
        if (!view.Exists()) return;
        if (TintOf(view) is { } tint) tint.SetTint(DamagedTint);
        else if (view.meshRenderer is { } renderer && view.damagedMaterial is { } damaged) renderer.Material = damaged;
    }

    public static void ShowRegular(UnitViewModel view)
    {
        if (!view.Exists()) return;
        if (TintOf(view) is { } tint) tint.SetTint(Color.White);
        else if (view.meshRenderer is { } renderer && view.regularMaterial is { } regular) renderer.Material = regular;
    }

    private static IUnitTint? TintOf(UnitViewModel view) =>
        (view.modelTransform?.Owner ?? view.SceneObject).GetBehaviourInChildren<IUnitTint>(includeInactive: true);
}
