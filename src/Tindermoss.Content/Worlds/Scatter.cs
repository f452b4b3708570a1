using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Content.Worlds;

/// <summary>Sets models over an area on a jittered grid, where a chance function says, on the ground a shore reports.</summary>
public sealed class Scatter(Shore shore, Transform parent, int seed)
{
    private const float Sink = 0.06f;
    private readonly GameRandom random = GameRandom.FromSeed(seed);

    /// <summary>
    /// One try per cell of the given spacing; <paramref name="chance"/> gives 0..1 for a spot and <paramref name="pick"/>
    /// builds the model there from its own seed.
    /// </summary>
    public int Spread(string group, Vector2 min, Vector2 max, float spacing, Func<float, float, float> chance,
        params Func<Transform?, int, SceneObject>[] pick) =>
        Spread(new SceneObject(group, parent).Transform, min, max, spacing, chance, pick);

    /// <summary>As the named spread, into a holder the caller keeps, to fit out what was placed.</summary>
    public int Spread(Transform holder, Vector2 min, Vector2 max, float spacing, Func<float, float, float> chance,
        params Func<Transform?, int, SceneObject>[] pick)
    {
        var placed = 0;
        for (var z = min.Y; z < max.Y; z += spacing)
        {
            for (var x = min.X; x < max.X; x += spacing)
            {
                var px = x + random.Range(0f, spacing);
                var pz = z + random.Range(0f, spacing);
                var roll = random.Value;
                var kind = random.Range(0, pick.Length);
                var modelSeed = random.Range(0, int.MaxValue);
                if (px >= max.X || pz >= max.Y || roll >= chance(px, pz)) continue;
                Place(pick[kind], holder, new Vector2(px, pz), modelSeed);
                placed++;
            }
        }
        return placed;
    }

    /// <summary>Sets one model on the ground, turned at random about its foot.</summary>
    public SceneObject Place(Func<Transform?, int, SceneObject> build, Transform holder, Vector2 at, int modelSeed, float? yaw = null)
    {
        var model = build(holder, modelSeed);
        model.Transform.LocalPosition = new Vector3(at.X, shore.SurfaceHeight(at.X, at.Y) - Sink, at.Y);
        model.Transform.Yaw = yaw ?? random.Range(0f, 360f);
        return model;
    }
}
