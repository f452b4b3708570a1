using System.Numerics;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>A village's wooden wall: sharpened stakes in runs, and the two-leaf gate that swings open on its hinges.</summary>
public static class Palisades
{
    public const float RunLength = 3f;
    public const float GateWidth = 4.4f;
    private const float StakeHeight = 2.2f;
    private const float StakeRadius = 0.2f;

    /// <summary>One run of stakes, <see cref="RunLength"/> m along +x from its origin, bound by two rails.</summary>
    public static SceneObject Run(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var m = Stakes(random, 0f, RunLength);
        var run = new SceneObject("Palisade", parent);
        run.Draw("Stakes", m.Jitter(random, 0.03f), Parts.Standout);
        run.Solid(new Vector3(RunLength / 2f, StakeHeight / 2f, 0), new Vector3(RunLength, StakeHeight, 0.5f));
        return run;
    }

    private static MeshBuilder Stakes(GameRandom random, float from, float to)
    {
        var m = new MeshBuilder();
        for (var x = from + StakeRadius; x < to; x += StakeRadius * 2f)
        {
            var height = StakeHeight + random.Range(-0.2f, 0.15f);
            var shade = random.Value < 0.3f ? P.WoodDark : P.Wood;
            m.Cylinder(new Vector3(x, 0, 0), StakeRadius, height, 6, shade);
            m.Cone(new Vector3(x, height, 0), StakeRadius, 0.4f, 6, P.Driftwood);
        }
        m.Box(new Vector3((from + to) / 2f, 0.6f, -0.18f), new Vector3(to - from, 0.14f, 0.1f), V.Timber);
        m.Box(new Vector3((from + to) / 2f, 1.6f, -0.18f), new Vector3(to - from, 0.14f, 0.1f), V.Timber);
        return m;
    }

    /// <summary>
    /// A gate of two leaves between stout posts with a lintel. Each leaf hangs from its hinge as the child
    /// "LeftDoor" or "RightDoor", authored closed, so turning the hinge about y swings it open.
    /// </summary>
    public static SceneObject Gate(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var half = GateWidth / 2f;
        var frame = new MeshBuilder();
        foreach (var x in new[] { -half - 0.3f, half + 0.3f })
        {
            frame.Cylinder(new Vector3(x, 0, 0), 0.34f, 3.4f, 8, V.Timber);
            frame.Cone(new Vector3(x, 3.4f, 0), 0.4f, 0.5f, 8, RoofColors.Of(Roof.Red));
        }
        frame.Box(new Vector3(0, 3.0f, 0), new Vector3(GateWidth + 1.2f, 0.35f, 0.4f), V.Timber, 0.04f);
        frame.Box(new Vector3(0, 3.0f, -0.22f), new Vector3(1.2f, 0.5f, 0.06f), P.Wood);
        frame.Icosphere(new Vector3(0, 3.0f, -0.27f), 0.15f, 0, V.Gold);
        var gate = new SceneObject("VillageGate", parent);
        gate.Draw("Frame", frame.Jitter(random, 0.02f), Parts.Standout);
        foreach (var x in new[] { -half - 0.3f, half + 0.3f }) gate.Solid(new Vector3(x, 1.7f, 0), new Vector3(0.7f, 3.4f, 0.7f), "Post");
        Leaf(gate, "LeftDoor", -half, 1f, random);
        Leaf(gate, "RightDoor", half, -1f, random);
        return gate;
    }

    /// <summary>A leaf whose object sits on the hinge; its planks reach towards the middle of the gate.</summary>
    private static void Leaf(SceneObject gate, string name, float hingeX, float towardsMiddle, GameRandom random)
    {
        var hinge = new SceneObject(name, gate.Transform);
        hinge.Transform.LocalPosition = new Vector3(hingeX, 0, 0);
        var width = GateWidth / 2f;
        var m = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            var x = towardsMiddle * (i + 0.5f) * width / 4f;
            m.Box(new Vector3(x, 1.25f + (i % 2) * 0.05f, 0), new Vector3(width / 4f - 0.04f, 2.3f, 0.16f), i % 2 == 0 ? P.Wood : P.Deck);
        }
        foreach (var y in new[] { 0.5f, 2.0f }) m.Box(new Vector3(towardsMiddle * width / 2f, y, -0.12f), new Vector3(width, 0.18f, 0.08f), V.Timber);
        m.Beam(new Vector3(towardsMiddle * 0.1f, 0.55f, -0.14f), new Vector3(towardsMiddle * (width - 0.1f), 1.95f, -0.14f), 0.14f, V.Timber);
        foreach (var y in new[] { 0.5f, 2.0f }) m.Box(new Vector3(towardsMiddle * 0.2f, y, -0.17f), new Vector3(0.4f, 0.12f, 0.04f), V.Iron);
        hinge.Draw("Planks", m.Jitter(random, 0.015f), Parts.Standout, isStatic: false);
        hinge.Solid(new Vector3(towardsMiddle * width / 2f, 1.25f, 0), new Vector3(width, 2.5f, 0.3f));
    }
}
