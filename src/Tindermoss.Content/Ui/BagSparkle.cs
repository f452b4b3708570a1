/*
 * Scales a glow picture up while fading it out, starting anew whenever its scene object is
 * enabled. Template wraps the recipe for such an object, and BagWindow makes two of them with
 * different tints, sizes and times. The growTo and seconds given there replace the field defaults.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>A burst of light over a cell that swells and fades each time the pool hands it out: a new item, or a merge.</summary>
public sealed class BagSparkle : Behaviour
{
    private const float StartScale = 0.4f;

    public Image image = null!;
    public float growTo = 1.3f;
    public float seconds = 0.5f;

    protected override void OnEnabled()
    {
        // The last run left the scale at growTo and the alpha at 0, so a reused sparkle has to be
        // put back to its start here.
        Transform.LocalScale = new Vector3(StartScale);
        Tweening.Scale(Transform, new Vector3(growTo), seconds, Ease.OutCubic);
        Tweening.Float(Transform, 1f, 0f, seconds, a => image.Color = image.Color with { A = a }, Ease.InQuad);
    }

    public static Template Template(string name, Color tint, float growTo, float seconds) => new(name, parent =>
    {
        var root = new SceneObject(name, parent);
        var image = root.AddBehaviour<Image>(i =>
        {
            i.Stretch(-14, -14, -14, -14);
            i.Sprite = Pictures.Get("Ui/Bag/Glow");
            i.Color = tint;
        });
        root.AddBehaviour<BagSparkle>(s => { s.image = image; s.growTo = growTo; s.seconds = seconds; });
        return root;
    });
}
