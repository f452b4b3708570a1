using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Quests.Markers;

/// <summary>A live marker: the goal it points at, its view, its quest, and where and how it was placed last.</summary>
public struct QuestMarkerComponent
{
    /// <summary>The goal counts as in sight only inside this share of the screen around its middle.</summary>
    public const float BorderSizeXPercent = 0.35f;
    public const float BorderSizeYPercent = 0.4f;
    private const float DegreesPerRadian = 57.29578f;

    public SceneObject? target;
    public QuestMarkerViewModel viewModel;
    public string questTag;
    /// <summary>The arrow's turn in degrees, in z only.</summary>
    public Vector3 rotationVector;
    /// <summary>Screen pixels from the bottom left, with z the depth in front of the camera.</summary>
    public Vector3 screenPos;

    public static float BorderSizeX => Screen.Width * BorderSizeXPercent;

    public static float BorderSizeY => Screen.Height * BorderSizeYPercent;

    /// <summary>Places the marker for this frame; <paramref name="direction"/> is the unit step from the hero to the goal.</summary>
    public void UpdateMarker(Camera camera, Vector3 direction)
    {
        if (target is null || !target.Exists()) return;
        var goal = target.Transform.Position;
        screenPos = camera.WorldToScreen(goal);
        // A goal behind the camera can project into the middle of the screen; it is never in sight.
        var isOffscreen = screenPos.Z <= 0f || screenPos.X <= BorderSizeX || screenPos.X >= Screen.Width - BorderSizeX
            || screenPos.Y <= BorderSizeY || screenPos.Y >= Screen.Height - BorderSizeY;

        if (isOffscreen)
        {
            // Seen from behind, the projection comes out mirrored; flipping it points the arrow the right way round.
            if (Vector3.Dot(goal - camera.Transform.Position, camera.Transform.Forward) < 0f) screenPos = -screenPos;
            screenPos = new Vector3(
                Math.Clamp(screenPos.X, BorderSizeX, Screen.Width - BorderSizeX),
                Math.Clamp(screenPos.Y, BorderSizeY, Screen.Height - BorderSizeY),
                screenPos.Z);
            rotationVector = new Vector3(0f, 0f, MathF.Atan2(direction.Z, direction.X) * DegreesPerRadian);
        }
        else rotationVector = Vector3.Zero;

        Place(screenPos, rotationVector.Z);
        viewModel.ShowOffscreen(isOffscreen);
    }

    /// <summary>The rectangle hangs from the point by its anchors, so it lands on the same pixel at any window size.</summary>
    private readonly void Place(Vector3 point, float turn)
    {
        if (viewModel.rectTransform is not { } rect) return;
        var anchor = new Vector2(point.X / Screen.Width, point.Y / Screen.Height);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Position = Vector2.Zero;
        rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn / DegreesPerRadian);
    }
}
