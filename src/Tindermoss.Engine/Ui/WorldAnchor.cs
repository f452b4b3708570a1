using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ui;

/// <summary>
/// Pins a widget to a point in the world: each frame its anchors are taken from where the point shows through the
/// current camera, and it is hidden while the point is behind the camera.
/// </summary>
public sealed class WorldAnchor : Behaviour
{
    /// <summary>The followed object; with none, the world point is <see cref="Offset"/> alone.</summary>
    public Transform? Target { get; set; }

    /// <summary>Added to the target's position in world units, e.g. above a unit's head.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>
    /// When set, a widget cut by the screen's edge is moved, with everything drawn under it, the least way that brings
    /// it whole onto the screen, so a bubble over a unit near an edge is not cut; off for bars that leave with their unit.
    /// </summary>
    public bool KeepOnScreen { get; set; }

    /// <summary>The room kept between the screen's edges and a widget kept on it, in interface units.</summary>
    public float ScreenMargin { get; set; }

    public Vector3 WorldPoint => (Target.Exists() ? Target!.Position : Vector3.Zero) + Offset;
}
