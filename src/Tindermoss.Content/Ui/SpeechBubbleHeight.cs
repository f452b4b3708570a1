using System.Numerics;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>
/// Sets a pooled bubble over its speaker's health bar when the speaker has one, and otherwise at the point the
/// speaker's figure keeps just over its own head.
/// </summary>
public sealed class SpeechBubbleHeight : Behaviour
{
    /// <summary>Where a figure's model keeps its bubble point, from the unit's root.</summary>
    private const string FigureBubblePoint = "Model/" + BonePaths.SpeechBubble;

    public WorldAnchor? anchor;

    // The pool hands one bubble to every speaker in turn, so the height is looked up wherever it lands.
    protected override void OnFrame()
    {
        if (anchor is null) return;
        anchor.Offset = new Vector3(0f, Height(Transform.Parent), 0f);
    }

    /// <summary>
    /// The one head height fits no figure: a villager stands a head shorter than it, and a close scene camera shows
    /// the gap as a bubble floating in the air.
    /// </summary>
    private static float Height(Transform? speaker)
    {
        if (speaker is null) return SpeechBubbles.HeadHeight;
        if (HasBar(speaker)) return SpeechBubbles.OverHealthBarHeight;
        if (speaker.Find(FigureBubblePoint) is { } point) return point.Position.Y - speaker.Position.Y;
        return SpeechBubbles.HeadHeight;
    }

    private static bool HasBar(Transform speaker)
    {
        foreach (var child in speaker.Children)
        {
            if (child.Owner.Name == "HealthBar" && child.Owner.ActiveSelf) return true;
        }
        return false;
    }
}
