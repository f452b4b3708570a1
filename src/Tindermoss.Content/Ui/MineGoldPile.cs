using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>Grows the heap of gold by a mine's door with the mine's gauge, so a full mine looks full from afar.</summary>
public sealed class MineGoldPile : Behaviour
{
    private const float Smoothing = 6f;
    private const float Smallest = 0.05f;

    public Transform? pile;
    public Image? fill;
    private float shown = -1f;

    protected override void OnFrame()
    {
        if (pile is null || fill is null) return;
        var target = fill.Fill;
        shown = shown < 0f ? target : shown + (target - shown) * MathF.Min(1f, Smoothing * Tindermoss.Engine.Timing.Clock.FrameTime);
        pile.Owner.SetActive(shown > Smallest);
        var s = 0.35f + 0.65f * shown;
        pile.LocalScale = new Vector3(s, shown, s);
    }
}
