using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Combat;

/// <summary>The kind of shape a search looks through.</summary>
public enum ScanType { Box = 0, Sphere = 1 }

/// <summary>A search shape placed in front of a body: a box or a ball at an offset in the body's own space.</summary>
public struct OverlapSearchSettings
{
    public const int BufferSize = 10;

    public ScanType type;
    public Vector3 posOffset;
    public Vector3 boxSize;
    public float sphereRadius;

    /// <summary>The shape the boss's drop zones start from.</summary>
    public static OverlapSearchSettings Default => new()
    {
        type = ScanType.Sphere,
        posOffset = new Vector3(0f, 1f, 1.2f),
        boxSize = new Vector3(1.5f),
        sphereRadius = 1.5f,
    };

    public void CopySettings(in OverlapSearchSettings from) => this = from;

    /// <summary>Fills the first slots of the buffer with what the shape touches; an empty buffer is given its ten slots first.</summary>
    public readonly int Overlap(ref Collider?[] buffer, int layerMask, Transform root)
    {
        if (buffer.Length == 0) buffer = new Collider?[BufferSize];
        return type switch
        {
            ScanType.Box => OverlapBox(buffer, layerMask, root),
            ScanType.Sphere => OverlapSphere(buffer, layerMask, root),
            _ => 0,
        };
    }

    public readonly int OverlapBox(Collider?[] buffer, int layerMask, Transform root) =>
        PhysicsWorld.FindInBox(root.TransformPoint(posOffset), boxSize * 0.5f, root.Rotation, buffer!, layerMask);

    public readonly int OverlapSphere(Collider?[] buffer, int layerMask, Transform root) =>
        PhysicsWorld.FindInSphere(root.TransformPoint(posOffset), sphereRadius, buffer!, layerMask);
}
