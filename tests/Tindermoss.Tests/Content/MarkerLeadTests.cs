/*
 * Turns a marker by a given angle in a bare interface scene and checks on which side of the
 * marker's centre its offscreen arrow is laid out.
 */
using System.Numerics;
using Tindermoss.Content.Ui;
using Tindermoss.Engine;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Tests.Engine.Ui;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class MarkerLeadTests : IDisposable
{
    public MarkerLeadTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    /// <summary>
    /// Each row pairs a turn in degrees with its unit direction, the cosine and sine of the turn:
    /// 90 gives (0, 1), straight up.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(90f, 0f, 1f)]
    [InlineData(180f, -1f, 0f)]
    [InlineData(-90f, 0f, -1f)]
    public void The_offscreen_arrow_stands_out_from_the_markers_point_the_way_it_turns(float turn, float dx, float dy)
    {
        var scene = new UiScene();
        var marker = MarkerTemplate.Template.Instantiate(scene.Root.Transform);
        var rect = marker.GetBehaviour<Widget>()!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        marker.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
        marker.Transform.Find("Offscreen")!.Owner.SetActive(true);
        // Screen rectangles come from the layout, so frames must run after the turn and the
        // activation and before any rectangle is read.
        UiScene.Frame();
        UiScene.Frame();

        var arrow = marker.Transform.Find("Offscreen")!.Find("Arrow")!.Owner.GetBehaviour<Image>()!;
        var shift = arrow.ScreenRect.Center - rect.ScreenRect.Center;
        // Interface rectangles count y upwards, as the marker's turn does.
        Assert.True(shift.Length() > 20f, $"the arrow sits on the point: {shift}");
        // Both vectors have length 1, so a dot product over 0.95 means the arrow lies within about
        // 18 degrees of the expected direction.
        Assert.True(Vector2.Dot(Vector2.Normalize(shift), new Vector2(dx, dy)) > 0.95f, $"the arrow stands off {shift}");
    }
}
