/*
 * Gives physics and navigation tests a fresh runtime and one-line builders for their scenery.
 * xUnit makes a new instance of the class for each test case, so the constructor and Dispose run
 * around every case and no static engine state passes between them. The builders add to the
 * current scene, which starts out empty.
 */
using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Engine.Physics;

/// <summary>A runtime reset around each test, and small builders for land, walls and bodies.</summary>
public abstract class PhysicsScene : IDisposable
{
    protected PhysicsScene()
    {
        Statics.ResetAll();
        Runtime.LoadSceneNow(new SceneDefinition("Test", static () => { }));
    }

    public void Dispose() => Statics.ResetAll();

    /// <summary>
    /// A height function may return NaN to leave a hole, which the tests use as water. Without one,
    /// the field keeps its own default.
    /// </summary>
    protected static GroundField Land(float minX, float minZ, float maxX, float maxZ, Func<float, float, float>? height = null) =>
        new SceneObject("land").AddBehaviour<GroundField>(f =>
        {
            f.Min = new Vector2(minX, minZ);
            f.Max = new Vector2(maxX, maxZ);
            f.Spacing = 0.5f;
            if (height is not null) f.Height = height;
        });

    /// <summary>A box, tilted about z (raising its +x end) and then turned about y.</summary>
    protected static BoxVolume Box(string name, Vector3 center, Vector3 size, bool walkable = false, float tiltDegrees = 0f, float yawDegrees = 0f)
    {
        var obj = new SceneObject(name);
        // Placed before the volume is added, because some tests query straight after building,
        // with no frame in between.
        obj.Transform.Position = center;
        obj.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(yawDegrees * MathF.PI / 180f, 0f, tiltDegrees * MathF.PI / 180f);
        return obj.AddBehaviour<BoxVolume>(b => { b.Size = size; b.Walkable = walkable; });
    }

    protected static CharacterBody Body(string name, Vector3 feet)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = feet;
        return obj.AddBehaviour<CharacterBody>();
    }

    protected static SphereVolume Sphere(string name, Vector3 center, float radius, bool trigger = false)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = center;
        return obj.AddBehaviour<SphereVolume>(s => { s.Radius = radius; s.IsTrigger = trigger; });
    }

    /// <summary>
    /// Drops the height, so the result's Y is the world's Z.
    /// </summary>
    protected static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
