using System.Numerics;
using Tindermoss.Engine.Collections;

namespace Tindermoss.Engine.Scenes;

/// <summary>Place, turn and size of a scene object, relative to its parent. Left-handed: x right, y up, z away.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world = Matrix4x4.Identity;
    private bool dirty = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public ListView<Transform> Children => new(children);

    public int ChildCount => children.Count;

    /// <summary>Counts every change of place, so caches can tell when to refresh.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (dirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
                world = Parent is null ? local : local * Parent.LocalToWorld;
                dirty = false;
            }
            return world;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Inverse(Parent.LocalToWorld));
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Scale along the object's own axes, all parents included; exact while parents are not skewed.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    /// <summary>Turn about the vertical axis in degrees; a positive yaw turns +z towards +x.</summary>
    public float Yaw
    {
        get
        {
            var forward = Forward;
            return MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
        }
        set => Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, value * MathF.PI / 180f);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the object so its +z points at the target.</summary>
    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        if (direction.LengthSquared() < 1e-10f) return;
        Rotation = LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
    }

    /// <summary>Moves under a new parent, keeping the world place when asked.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException("A transform cannot become its own ancestor.");
        }

        var position = Position;
        var rotation = Rotation;
        Parent?.Owner.Changed();
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Owner.Changed();
        Owner.OnParentChanged();
        if (keepWorldPlace)
        {
            Position = position;
            Rotation = rotation;
        }
        else
        {
            MarkDirty();
        }
    }

    public Transform? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.Owner.Name == name) { next = child; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public Transform GetChild(int index) => children[index];

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-10f) r = Vector3.Cross(Vector3.UnitZ, f);
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var basis = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private void MarkDirty()
    {
        Version++;
        // Reading a matrix cleans every parent above it, so below a dirty transform all is dirty already: a rig
        // posing bone after bone would otherwise walk each bone's whole subtree again for every value it sets.
        if (dirty) return;
        dirty = true;
        foreach (var child in children) child.MarkDirty();
    }
}
