using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Frame.Debug;

/// <summary>Marks its object's name, and a sphere, for level editing; the running game never draws it.</summary>
public sealed class DrawNameGizmos : Behaviour
{
    public bool draw = true;
    public bool withSphere = true;
}
