/*
 * Swings a mesh's tint between white and red on a sine wave, starting again from the middle of the
 * swing each time it is enabled.
 */
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Content.Combat;

/// <summary>Pulses a warning mark's brightness so a player's eye goes to it.</summary>
public sealed class Blink : Behaviour
{
    public float speed = 5f;

    private MeshRenderer? mark;
    private float time;

    protected override void OnEnabled()
    {
        mark ??= SceneObject.GetBehaviour<MeshRenderer>();
        time = 0f;
    }

    protected override void OnFrame()
    {
        if (mark is null) return;
        time += Clock.FrameTime;
        // Runs from 0.3 to 1, so the alpha below stays between 0.685 and 1.
        var glow = 0.65f + 0.35f * MathF.Sin(time * speed);
        mark.Tint = new Color(1f, glow, glow, 0.55f + 0.45f * glow);
    }
}
