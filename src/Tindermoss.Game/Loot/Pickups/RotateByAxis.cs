using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Turns a pickup's model round its axis for as long as the pickup is out.</summary>
public sealed class RotateByAxis : Behaviour
{
    public Transform? root;
    public Vector3 axis = Vector3.UnitY;
    public float rotateTime = 1.5f;
    private Tween? spin;

    protected override void OnEnabled()
    {
        if (root is null) return;
        var node = root;
        node.LocalRotation = Quaternion.Identity;
        spin = Loop();

        Tween Loop() => Tweening.Start(this, rotateTime, Ease.Linear,
            t => node.LocalRotation = Quaternion.CreateFromAxisAngle(axis, t * MathF.Tau)).OnComplete(() => { if (Enabled && spin is not null) spin = Loop(); });
    }

    protected override void OnDisabled()
    {
        spin?.Kill();
        spin = null;
    }
}
