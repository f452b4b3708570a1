using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Rendering;

/// <summary>A view into the scene. The main camera can be found while it is disabled.</summary>
public sealed class Camera : Behaviour
{
    private static readonly List<Camera> all = [];

    // World to clip space as of the last projection, kept while the camera's place, lens and the window stay: a HUD
    // projects a bar for each unit each frame. Working it out leaves the transform clean, so any later move counts.
    private Matrix4x4 viewProjection;
    private (int Version, float FieldOfView, float Near, float Far, int Width, int Height) viewProjectionFor = (-1, 0f, 0f, 0f, 0, 0);

    static Camera() => Statics.Register(all.Clear);

    public float FieldOfView { get; set; } = 40f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 400f;

    public bool IsMain { get; set; }

    /// <summary>Higher depth draws later, on top.</summary>
    public int Depth { get; set; }

    public Color Background { get; set; } = new(0.55f, 0.75f, 0.9f);

    /// <summary>The scene's main camera, enabled or not.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in all)
            {
                if (camera.IsMain && camera.SceneObject.Exists()) return camera;
            }
            return null;
        }
    }

    /// <summary>The enabled camera with the highest depth: the one whose picture the player sees.</summary>
    public static Camera? Current
    {
        get
        {
            Camera? best = null;
            foreach (var camera in all)
            {
                if (camera.IsActiveAndEnabled && (best is null || camera.Depth >= best.Depth)) best = camera;
            }
            return best;
        }
    }

    public Matrix4x4 View => Matrix4x4.CreateLookAtLeftHanded(Transform.Position, Transform.Position + Transform.Forward, Transform.Up);

    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathF.PI / 180f, aspect, Near, Far);

    /// <summary>Screen pixels from the bottom left, with z the distance in front of the camera (negative behind).</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var width = Screen.Width;
        var height = Screen.Height;
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection(width, height));
        if (MathF.Abs(clip.W) < 1e-6f) return new Vector3(0, 0, -1);
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        return new Vector3((ndc.X * 0.5f + 0.5f) * width, (ndc.Y * 0.5f + 0.5f) * height, clip.W);
    }

    private Matrix4x4 ViewProjection(int width, int height)
    {
        var key = (Transform.Version, FieldOfView, Near, Far, width, height);
        if (key != viewProjectionFor) (viewProjection, viewProjectionFor) = (View * Projection(width / (float)height), key);
        return viewProjection;
    }

    /// <summary>A ray from the camera through a screen point.</summary>
    public (Vector3 origin, Vector3 direction) ScreenRay(Vector2 screen)
    {
        var aspect = Screen.Width / (float)Screen.Height;
        var x = (screen.X / Screen.Width * 2f - 1f) * MathF.Tan(FieldOfView * MathF.PI / 360f) * aspect;
        var y = (screen.Y / Screen.Height * 2f - 1f) * MathF.Tan(FieldOfView * MathF.PI / 360f);
        var direction = Vector3.Normalize(Transform.Forward + Transform.Right * x + Transform.Up * y);
        return (Transform.Position, direction);
    }

    protected internal override void OnCreated() => all.Add(this);

    protected internal override void OnDestroyed() => all.Remove(this);
}
