using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>Sets a pooled bubble over its speaker's health bar when the speaker has one, and just over the head when not.</summary>
public sealed class SpeechBubbleHeight : Behaviour
{
    public WorldAnchor? anchor;

    // The pool hands one bubble to every speaker in turn, so the height is looked up wherever it lands.
    protected override void OnFrame()
    {
        if (anchor is null) return;
        var height = HasBar(Transform.Parent) ? SpeechBubbles.OverHealthBarHeight : SpeechBubbles.HeadHeight;
        anchor.Offset = new Vector3(0f, height, 0f);
    }

    private static bool HasBar(Transform? speaker)
    {
        if (speaker is null) return false;
        foreach (var child in speaker.Children)
        {
            if (child.Owner.Name == "HealthBar" && child.Owner.ActiveSelf) return true;
        }
        return false;
    }
}
