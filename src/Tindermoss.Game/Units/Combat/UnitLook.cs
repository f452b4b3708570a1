using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Combat;

/// <summary>Swaps a unit view's body between its regular and its damaged material.</summary>
public static class UnitLook
{
    public static void ShowDamaged(UnitViewModel view)
    {
        if (view.Exists() && view.meshRenderer is { } renderer && view.damagedMaterial is { } damaged) renderer.Material = damaged;
    }

    public static void ShowRegular(UnitViewModel view)
    {
        if (view.Exists() && view.meshRenderer is { } renderer && view.regularMaterial is { } regular) renderer.Material = regular;
    }
}
