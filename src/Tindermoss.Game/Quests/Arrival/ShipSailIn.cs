using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Quests.Arrival;

/// <summary>A ship that sails in from out at sea each time it is shown, gliding to its mooring and slowing as it comes.</summary>
public sealed class ShipSailIn : Behaviour
{
    public Vector3 sailFrom;
    public float sailTime = 3.4f;

    private Vector3 mooring;
    private bool placed;

    protected override void OnEnabled()
    {
        // Where it stands when first shown is its mooring; every showing sails in to it again.
        if (!placed)
        {
            mooring = Transform.Position;
            placed = true;
        }
        Tweening.KillAll(Transform);
        Transform.Position = mooring + sailFrom;
        Tweening.Move(Transform, mooring, sailTime, Ease.OutQuad);
    }
}
