using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Turns a pickup's model round its axis for as long as the pickup is out.</summary>
/// <remarks>Driven by its own clock each frame rather than a chain of tweens, so a field of rings makes no garbage.</remarks>
public sealed class RotateByAxis : Behaviour
{
    public Transform? root;
    public Vector3 axis = Vector3.UnitY;
    public float rotateTime = 1.5f;
    private float elapsed;
    private bool spinning;

    protected override void OnEnabled()
    {
        if (root is null) return;
        root.LocalRotation = Quaternion.Identity;
        elapsed = 0f;
        spinning = true;
    }

    protected override void OnFrame()
    {
        if (!spinning || root is null || rotateTime <= 0f) return;
        elapsed = (elapsed + Clock.FrameTime) % rotateTime;
        root.LocalRotation = Quaternion.CreateFromAxisAngle(axis, elapsed / rotateTime * MathF.Tau);
    }

    protected override void OnDisabled() => spinning = false;
}
