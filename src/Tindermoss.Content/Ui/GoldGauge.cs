using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>A mine's gold on a panel: a coin, the count beside it and a bar along the foot that fills as gold gathers.</summary>
public static class GoldGauge
{
    private static readonly Color Track = Color.Hex("3A2A20");
    private static readonly Color Gold = Color.Hex("FFC93C");

    /// <summary>How big one gauge is drawn: the coin, the count's box and type, and the bar's size.</summary>
    public sealed record Look(float Coin, Vector2 CoinAt, Vector2 CountSize, Vector2 CountAt, float FontSize, Vector2 Bar);

    /// <summary>Puts the coin, count and bar on <paramref name="panel"/>; returns the count and the bar's fill.</summary>
    public static (Label count, Image fill) Build(Transform panel, Look look, string startText)
    {
        new SceneObject("Coin", panel).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0f, 0.5f), new Vector2(look.Coin, look.Coin), look.CoinAt);
            i.Sprite = Pictures.Get("Icons/Gold");
        });
        var count = new SceneObject("Gold", panel).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0.5f, 0.5f), look.CountSize, look.CountAt);
            l.FontSize = look.FontSize;
            l.OutlineWidth = 2.5f;
            l.Wrap = false;
            l.Text = startText;
        });
        var track = new SceneObject("Track", panel).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0f), look.Bar, new Vector2(0, 8));
            i.Color = Track;
            i.CornerRadius = 4f;
        });
        var fill = new SceneObject("Fill", track.Transform).AddBehaviour<Image>(i =>
        {
            i.Stretch(1, 1, 1, 1);
            i.Color = Gold;
            i.CornerRadius = 3f;
            i.FillMethod = FillMethod.Horizontal;
            i.Fill = 0f;
        });
        return (count, fill);
    }
}
