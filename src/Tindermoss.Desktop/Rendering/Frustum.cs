using System.Numerics;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Desktop.Rendering;

/// <summary>The six planes of what a camera sees, for skipping what lies outside.</summary>
internal readonly struct Frustum
{
    private readonly Plane[] planes;

    /// <summary>From a row-vector view-projection whose depth runs from 0 at the near plane to 1 at the far.</summary>
    public Frustum(Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        planes = [Make(w + x), Make(w - x), Make(w + y), Make(w - y), Make(z), Make(w - z)];
    }

    public bool Sees(BoundingBox box)
    {
        foreach (var plane in planes)
        {
            // The box corner furthest along the plane's normal decides: if even it is behind, all of the box is.
            var corner = new Vector3(plane.Normal.X >= 0 ? box.Max.X : box.Min.X, plane.Normal.Y >= 0 ? box.Max.Y : box.Min.Y, plane.Normal.Z >= 0 ? box.Max.Z : box.Min.Z);
            if (Vector3.Dot(plane.Normal, corner) + plane.D < 0) return false;
        }
        return true;
    }

    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
