using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Tests.Engine.Ui;

public sealed class RichTextTests
{
    private static readonly Color Base = Color.White;

    private static string Describe(IEnumerable<TextRun> runs) =>
        string.Join(" | ", runs.Select(r => $"{r.Text}:{(r.Color == Base ? "base" : $"{r.Color.R:0.#},{r.Color.G:0.#},{r.Color.B:0.#},{r.Color.A:0.#}")}:{(r.Bold ? "b" : "-")}:{r.Size}"));

    [Theory]
    [InlineData("Kill 5 skeletons", "Kill 5 skeletons:base:-:20")]
    [InlineData("<color=#FF000080>-19</color> hp", "-19:1,0,0,0.5:-:20 |  hp:base:-:20")]
    [InlineData("<color=#00FF00>ok</color>", "ok:0,1,0,1:-:20")]
    [InlineData("a <b>bold <size=30>big</size></b> end", "a :base:-:20 | bold :base:b:20 | big:base:b:30 |  end:base:-:20")]
    [InlineData("<b><color=#0000FFFF>x</b>y</color>z", "x:0,0,1,1:b:20 | y:0,0,1,1:-:20 | z:base:-:20")]
    [InlineData("3 < 5 <i>and</i> </b><size=big>", "3 < 5 <i>and</i> </b><size=big>:base:-:20")]
    [InlineData("<color=#12>x", "<color=#12>x:base:-:20")]
    public void Tags_style_their_runs_and_anything_else_stays_text(string text, string expected)
    {
        Assert.Equal(expected, Describe(RichText.Parse(text, Base, bold: false, size: 20)));
    }
}
