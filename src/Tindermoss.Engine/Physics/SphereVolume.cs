namespace Tindermoss.Engine.Physics;

/// <summary>A ball volume; its radius grows with the largest of its object's scales.</summary>
public sealed class SphereVolume : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; MarkStale(); }
    }

    private protected override WorldShape BuildShape()
    {
        var scale = Transform.LossyScale;
        var largest = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        return WorldShape.Sphere(Transform.TransformPoint(Offset), radius * largest);
    }
}
