using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Quests.Arrival;

/// <summary>
/// A ship that sails in from out at sea each time it is shown, gliding to its mooring and slowing as it comes, then
/// rocks gently on the swell while it lies there.
/// </summary>
public sealed class ShipSailIn : Behaviour
{
    public Vector3 sailFrom;
    public float sailTime = 3.4f;
    public float rockDegrees = 1.6f;
    public float rockPeriod = 3.4f;

    private Vector3 mooring;
    private float baseYaw;
    private bool placed;
    private float time;

    protected override void OnEnabled()
    {
        // Where it stands when first shown is its mooring; every showing sails in to it again.
        if (!placed)
        {
            mooring = Transform.Position;
            baseYaw = Transform.Yaw;
            placed = true;
        }
        Tweening.KillAll(Transform);
        Transform.Position = mooring + sailFrom;
        Tweening.Move(Transform, mooring, sailTime, Ease.OutQuad);
        time = 0f;
    }

    protected override void OnFrame()
    {
        time += Clock.FrameTime;
        var roll = MathF.Sin(time * MathF.Tau / rockPeriod) * rockDegrees * MathF.PI / 180f;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, baseYaw * MathF.PI / 180f)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll);
    }
}
