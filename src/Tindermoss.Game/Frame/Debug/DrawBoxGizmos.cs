using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Frame.Debug;

/// <summary>Marks a box around its object for level editing; the running game never draws it.</summary>
public sealed class DrawBoxGizmos : Behaviour
{
    public bool draw = true;
    public Vector3 center;
    public Vector3 size = Vector3.One;
    public Color color = Color.White;
}
