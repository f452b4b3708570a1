/*
 * Enabling resets the age and each frame advances it; both then call Apply, which works out yaw,
 * alpha and active state from the age alone, so a reused object carries nothing over.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Content.Combat;

/// <summary>Sweeps a blade arc round its object and fades it, from the moment the object is taken from its pool.</summary>
public sealed class SlashArc : Behaviour
{
    public float sweepDegrees = 140f;
    public float startYaw = -70f;
    public float life = 0.22f;
    public MeshRenderer? arc;
    public Color color = Color.White;

    private float age;

    protected override void OnEnabled()
    {
        age = 0f;
        Apply();
    }

    protected override void OnFrame()
    {
        age += Clock.FrameTime;
        Apply();
    }

    private void Apply()
    {
        if (arc is null) return;
        var t = Math.Clamp(age / life, 0f, 1f);
        // Quadratic ease-out: at half of life t is 0.5 and eased 0.75, so the yaw already stands
        // at -70 + 140 * 0.75 = 35 degrees.
        var eased = 1f - (1f - t) * (1f - t);
        arc.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (startYaw + sweepDegrees * eased) * MathF.PI / 180f);
        arc.Tint = color.WithAlpha(color.A * (1f - t));
        arc.SceneObject.SetActive(t < 1f);
    }
}
