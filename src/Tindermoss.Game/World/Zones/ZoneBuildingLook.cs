/*
 * Shows one of two named children of each building and hides the other, so it can be applied again
 * whenever the state changes. A building that lacks one or both children is left as it is for the
 * missing ones.
 */
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Zones;

/// <summary>Switches a village's buildings between their "Cleared" and "NonCleared" children.</summary>
public static class ZoneBuildingLook
{
    public const string ClearedLook = "Cleared";
    public const string NonClearedLook = "NonCleared";

    public static void Apply(List<SceneObject>? buildings, bool cleared)
    {
        if (buildings is null) return;
        foreach (var building in buildings)
        {
            // Empty and destroyed entries are passed over so that the rest of the list still gets
            // its look.
            if (building is null || building.IsDestroyed) continue;
            Child(building, ClearedLook)?.SetActive(cleared);
            Child(building, NonClearedLook)?.SetActive(!cleared);
        }
    }

    public static SceneObject? Child(SceneObject building, string name)
    {
        foreach (var child in building.Transform.Children)
        {
            if (child.Owner.Name == name) return child.Owner;
        }
        return null;
    }
}
