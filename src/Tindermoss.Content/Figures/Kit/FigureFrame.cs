using System.Numerics;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>
/// The fixed layout of every figure: a root whose first child is the model, and a model holding the bones, the speech
/// bubble anchor and the body, in that order, so the body is the model's third and last child.
/// </summary>
public sealed class FigureFrame
{
    private const float BubbleGap = 0.35f;
    private const float ShadowAlpha = 0.32f;

    private FigureFrame(SceneObject root, SceneObject model) => (Root, Model) = (root, model);

    public SceneObject Root { get; }

    /// <summary>The object that scales and poses the figure; its animator plays paths from "RigPelvis" down.</summary>
    public SceneObject Model { get; }

    public SceneObject Body { get; private set; } = null!;

    public Transform Bones { get; private set; } = null!;

    /// <summary>A humanoid frame: the named bone tree of the given measures, drawn at the given size.</summary>
    public static (FigureFrame frame, Rig rig) Humanoid(string name, Transform? parent, Proportions proportions, float scale = 1f)
    {
        var frame = Begin(name, parent, scale);
        var rig = Rig.Build(frame.Model.Transform, proportions);
        frame.Finish(rig.Pelvis, proportions.Height, proportions.HeadRadius * 1.6f, scale);
        return (frame, rig);
    }

    /// <summary>A frame for a creature of its own shape: the caller's root bone, of a known height and width.</summary>
    public static FigureFrame Creature(string name, Transform? parent, Func<Transform, Transform> bones, float height, float width, float scale = 1f)
    {
        var frame = Begin(name, parent, scale);
        var root = bones(frame.Model.Transform);
        frame.Finish(root, height, width, scale);
        return frame;
    }

    /// <summary>Puts an animator on the model with the figure's motions, playing the first one.</summary>
    public Animator Animate(IReadOnlyList<Motion> motions)
    {
        var animator = Model.AddBehaviour<Animator>();
        animator.AddStates([.. motions]);
        animator.Play(motions[0].Name, fade: 0f);
        return animator;
    }

    private static FigureFrame Begin(string name, Transform? parent, float scale)
    {
        var root = new SceneObject(name, parent);
        var model = new SceneObject("Model", root.Transform);
        model.Transform.LocalScale = new Vector3(scale);
        return new FigureFrame(root, model);
    }

    private void Finish(Transform bones, float height, float width, float scale)
    {
        Bones = bones;
        var bubble = new SceneObject(BonePaths.SpeechBubble, Model.Transform);
        bubble.Transform.LocalPosition = new Vector3(0, height + BubbleGap, 0);
        Body = new SceneObject("Body", Model.Transform);
        Body.AddBehaviour<FigureBody>();

        // The disc sits on the root, not the model, so a falling or leaping body leaves it on the ground.
        var radius = MathF.Round(width * scale, 2);
        Root.Transform.Hang($"Figure/Shadow{radius}", () => ShadowDisc(radius), FigureMaterials.Shadow);
    }

    private static MeshBuilder ShadowDisc(float radius)
    {
        var disc = new MeshBuilder();
        Span<Vector3> rim = stackalloc Vector3[16];
        for (var i = 0; i < rim.Length; i++)
        {
            var angle = i * MathF.Tau / rim.Length;
            rim[i] = new Vector3(MathF.Sin(angle) * radius, 0.02f, MathF.Cos(angle) * radius);
        }
        return disc.Fan(new Vector3(0, 0.02f, 0), rim, new Color(0.05f, 0.08f, 0.04f, ShadowAlpha), new Color(0.05f, 0.08f, 0.04f, 0f), Vector3.UnitY);
    }
}
