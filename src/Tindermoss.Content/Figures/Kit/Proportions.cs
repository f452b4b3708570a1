namespace Tindermoss.Content.Figures.Kit;

/// <summary>The measures of a humanoid's bones, in metres, for a figure standing on y = 0 and facing +z.</summary>
/// <remarks>Figures are built squat with big heads so they read at 60 to 90 pixels tall from the game camera.</remarks>
public sealed record Proportions
{
    public static readonly Proportions Knight = new();

    public float HipHeight { get; init; } = 0.6f;

    public float HipWidth { get; init; } = 0.1f;

    public float ThighLength { get; init; } = 0.24f;

    public float CalfLength { get; init; } = 0.24f;

    /// <summary>How far the toe bone reaches ahead of the ankle.</summary>
    public float ToeReach { get; init; } = 0.12f;

    /// <summary>The rise of each of the four bones from the pelvis to the ribcage.</summary>
    public float SpineStep { get; init; } = 0.075f;

    public float NeckLength { get; init; } = 0.15f;

    public float HeadRadius { get; init; } = 0.3f;

    public float ShoulderWidth { get; init; } = 0.1f;

    public float CollarLength { get; init; } = 0.12f;

    public float UpperarmLength { get; init; } = 0.2f;

    public float ForearmLength { get; init; } = 0.18f;

    /// <summary>The ankle's height: what the legs leave of the hip height.</summary>
    public float AnkleHeight => HipHeight - ThighLength - CalfLength;

    /// <summary>The head's middle above the neck bone, so the head sits on the shoulders.</summary>
    public float HeadLift => HeadRadius * 0.85f;

    public float Height => HipHeight + 4f * SpineStep + NeckLength + HeadLift + HeadRadius;
}
