using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Worlds;

/// <summary>Sits on a bought square of land and has the walkable ground sampled again over it when it is shown or hidden.</summary>
public sealed class ChunkFooting : Behaviour
{
    public GroundField? field;
    public Vector2 from;
    public Vector2 to;

    protected override void OnEnabled() => field?.Resample(from, to);

    protected override void OnDisabled() => field?.Resample(from, to);
}
