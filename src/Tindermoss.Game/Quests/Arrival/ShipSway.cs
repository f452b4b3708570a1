using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Quests.Arrival;

/// <summary>Rolls a ship's hull gently on the swell, whether it is sailing in or lies at its mooring.</summary>
public sealed class ShipSway : Behaviour
{
    public Transform? hull;
    public float rockDegrees = 1.6f;
    public float rockPeriod = 3.4f;

    private float time;

    protected override void OnCreated()
    {
        // Only the hull rolls: the deck one walks on stays level, so the walkable grid is not rebuilt every frame.
        if (hull?.Owner.GetBehaviour<MeshRenderer>() is { } renderer) renderer.IsStatic = false;
    }

    protected override void OnFrame()
    {
        if (hull is null) return;
        time += Clock.FrameTime;
        var roll = MathF.Sin(time * MathF.Tau / rockPeriod) * rockDegrees * MathF.PI / 180f;
        hull.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll);
    }
}
