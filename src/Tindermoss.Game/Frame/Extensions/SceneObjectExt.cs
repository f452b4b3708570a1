/*
 * Returns the behaviour already on the object, attaching a new one only when the look-up finds
 * none.
 */
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Frame.Extensions;

/// <summary>Behaviour look-ups on scene objects.</summary>
public static class SceneObjectExt
{
    public static T GetOrAddComponent<T>(this SceneObject target) where T : Behaviour, new() =>
        target.GetBehaviour<T>() ?? target.AddBehaviour<T>();
}
