using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>A spray of little stars that fly out of a cell, spin down and fade: the bag's particles for a merge.</summary>
public static class BagStarBurst
{
    private const float MinReach = 56f;
    private const float MaxReach = 110f;
    private const float MinSize = 22f;
    private const float MaxSize = 42f;
    private const float MinSeconds = 0.45f;
    private const float MaxSeconds = 0.8f;

    /// <summary>Throws a spray from where the widget stands, beside it rather than in it, so the stars outlive a short show.</summary>
    public static void Spray(Widget from, int count, params Color[] tints)
    {
        var root = new SceneObject("Stars", from.Transform.Parent);
        var spot = root.AddBehaviour<Widget>(w => w.Anchor(from.AnchorMin, from.Size, from.Position, from.Pivot));
        var random = GameRandom.Decor;
        for (var i = 0; i < count; i++)
        {
            // Spread evenly round the circle with a little jitter, so no side of the cell is left bare.
            var angle = (i + random.Range(-0.35f, 0.35f)) * MathF.Tau / count;
            var to = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * random.Range(MinReach, MaxReach);
            Star(spot, to, random.Range(MinSize, MaxSize), random.Range(MinSeconds, MaxSeconds), random.Range(-2.5f, 2.5f), tints[i % tints.Length]);
        }
        Tweening.Float(spot, 0f, 1f, MaxSeconds, static _ => { }).OnComplete(() => SceneObject.Destroy(root));
    }

    private static void Star(Widget spot, Vector2 to, float size, float seconds, float spin, Color tint)
    {
        var star = new SceneObject("Star", spot.Transform).AddBehaviour<Image>(im =>
        {
            im.Anchor(new Vector2(0.5f, 0.5f), new Vector2(size, size), Vector2.Zero, new Vector2(0.5f, 0.5f));
            im.Sprite = Pictures.Get("Items/Fx/Star");
            im.Color = tint;
        });
        Tweening.Float(star, 0f, 1f, seconds, t =>
        {
            star.Position = to * t;
            star.Color = tint with { A = 1f - t * t };
            star.Transform.LocalScale = new Vector3(1f - 0.6f * t);
            star.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spin * t);
        }, Ease.OutCubic);
    }
}
