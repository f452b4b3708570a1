using System.Numerics;

namespace Tindermoss.Engine.Physics;

/// <summary>A box volume, turned and scaled with its object; a walkable box is ground as well, for bridges and ramps.</summary>
public sealed class BoxVolume : Collider
{
    private Vector3 size = Vector3.One;
    private bool walkable;

    public Vector3 Size
    {
        get => size;
        set { size = value; MarkStale(); }
    }

    /// <summary>Its top is ground: controllers step onto it and the walkable grid opens over it.</summary>
    public bool Walkable
    {
        get => walkable;
        set
        {
            if (walkable == value) return;
            using (new Rejoin(this)) walkable = value;
        }
    }

    internal override bool IsObstacle => base.IsObstacle && !walkable;

    internal override bool IsGround => walkable && !IsTrigger;

    private protected override WorldShape BuildShape()
    {
        var scale = Transform.LossyScale;
        var half = Vector3.Abs(size * scale) / 2f;
        return WorldShape.Box(Transform.TransformPoint(Offset), Transform.Rotation, half);
    }
}
