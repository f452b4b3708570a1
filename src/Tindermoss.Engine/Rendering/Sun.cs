using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Rendering;

/// <summary>The scene's light: a coloured sun along its object's forward, with a sky and ground fill.</summary>
public sealed class Sun : Behaviour
{
    public static Sun? Current { get; private set; }

    public Color Color { get; set; } = new(1f, 0.93f, 0.8f);

    public float Intensity { get; set; } = 1f;

    public Color SkyColor { get; set; } = new(0.55f, 0.65f, 0.85f);

    public Color GroundColor { get; set; } = new(0.35f, 0.3f, 0.25f);

    /// <summary>How far from the camera's focus shadows are drawn.</summary>
    public float ShadowRange { get; set; } = 45f;

    public Color FogColor { get; set; } = new(0.7f, 0.82f, 0.92f);

    public float FogStart { get; set; } = 60f;

    public float FogEnd { get; set; } = 160f;

    protected internal override void OnEnabled() => Current = this;

    protected internal override void OnDisabled()
    {
        if (Current == this) Current = null;
    }
}
