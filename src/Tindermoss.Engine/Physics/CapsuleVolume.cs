namespace Tindermoss.Engine.Physics;

/// <summary>An upright capsule volume: it stays upright however its object turns.</summary>
public sealed class CapsuleVolume : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

    public float Radius
    {
        get => radius;
        set { radius = value; MarkStale(); }
    }

    /// <summary>Total height, both rounded ends included.</summary>
    public float Height
    {
        get => height;
        set { height = value; MarkStale(); }
    }

    private protected override WorldShape BuildShape()
    {
        var scale = Transform.LossyScale;
        var across = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z));
        return WorldShape.Capsule(Transform.TransformPoint(Offset), radius * across, height * MathF.Abs(scale.Y));
    }
}
