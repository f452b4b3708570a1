/*
 * Builds the gate in two independent halves that line up only through the shared Centre and radii.
 * Frame makes the static stone ring and its colliders from a seed; Gateway makes the moving light,
 * the particles and the trigger, with no randomness. Give both parents with the same origin and
 * facing, or the light will sit outside the stone. Gateway calls Swirl twice with opposite twist
 * and spin, and layers the discs and halo by small z offsets, with -Z as the front.
 */
using System.Numerics;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Loot.Pickups;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>
/// The world gate: a standing ring of dressed stone on a stepped plinth, always there, and the gateway inside it, a
/// swirl of violet and sky-blue light with sparks drawn into it, which the rules switch on once the boss is beaten.
/// </summary>
public static class Portal
{
    public const float RingRadius = 2.1f;
    /// <summary>
    /// Measured from the gate's foot. The lowest block centres come close to the 0.65 top of the
    /// plinth, so raising this or shrinking RingRadius lifts the ring off its base.
    /// </summary>
    public static readonly Vector3 Centre = new(0, 2.7f, 0);
    private const float SwirlRadius = 1.85f;
    private const float SpinSeconds = 3.2f;
    private const int Blocks = 12;
    private static readonly Color Violet = Color.Hex("7B5CFF");
    private static readonly Color Sky = Color.Hex("47C7FF");
    private static readonly Color Core = Color.Hex("F2ECFF");
    /// <summary>
    /// Transparent is needed because the halo's colour carries an alpha of 0.55; the swirls are
    /// opaque and use Material.Unlit instead.
    /// </summary>
    private static readonly Material Glow = new() { Shading = Shading.Unlit, CastsShadows = false, Transparent = true };

    /// <summary>The stone ring with its plinth, pillars that block the way round it, and rune crystals.</summary>
    public static SceneObject Frame(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var gate = new SceneObject("WorldGate", parent);
        var stone = new MeshBuilder();
        stone.Box(new Vector3(0, 0.2f, 0), new Vector3(5.6f, 0.4f, 2.6f), V.StoneDark, 0.06f, V.Stone);
        stone.Box(new Vector3(0, 0.5f, 0), new Vector3(4.6f, 0.3f, 2f), V.Stone, 0.05f);
        stone.Box(new Vector3(0, 0.4f, -1.7f), new Vector3(3f, 0.25f, 0.9f), V.Stone, 0.04f);
        for (var i = 0; i < Blocks; i++)
        {
            // Angles start at the top, since x takes the sine and y the cosine. The half step puts
            // the first block at 15 degrees and the next at 45, so a joint, not a block, falls at
            // the very top.
            var a = (i + 0.5f) * MathF.Tau / Blocks;
            var at = Centre + new Vector3(MathF.Sin(a) * RingRadius, MathF.Cos(a) * RingRadius, 0);
            // The roll is -a in degrees so that each block lies along the ring; block 0 is turned
            // by -15.
            stone.Turned(at, new Vector3(1.05f, 0.6f, 0.95f), i % 2 == 0 ? V.Stone : P.Rock, 0, 0, -a * 180f / MathF.PI, 0.05f);
            // Blocks 0, 3, 6 and 9 carry a rune. The extra 45 degrees stands the square on its
            // corner, and z -0.5 sets its back flush with the block's front face at -0.475.
            if (i % 3 == 0) stone.Turned(at + new Vector3(0, 0, -0.5f), new Vector3(0.32f, 0.32f, 0.05f), V.Crystal, 0, 0, -a * 180f / MathF.PI + 45f);
        }
        foreach (var x in new[] { -RingRadius - 0.2f, RingRadius + 0.2f })
        {
            stone.Box(new Vector3(x, 1.1f, 0), new Vector3(0.9f, 1.4f, 1.1f), V.StoneDark, 0.05f, V.Stone);
            // The cast cuts -2.3 and 2.3 to -2 and 2, which gives the two crystals different
            // seeds.
            stone.Blob(new Vector3(x, 2.05f, 0), new Vector3(0.35f, 0.5f, 0.35f), 1, 0.1f, seed + (int)x, V.Crystal);
        }
        stone.Blob(Centre + new Vector3(0, RingRadius + 0.3f, 0), new Vector3(0.55f, 0.5f, 0.55f), 1, 0.1f, seed, V.Crystal);
        gate.Draw("Ring", stone.Jitter(random, 0.02f), Parts.Standout);
        // These colliders run from the ground to 4.4, well above the drawn pillars, and leave 3.6
        // clear between them. Gateway's trigger is 2.8 wide and must stay narrower than that gap
        // to be reachable across its whole width.
        foreach (var x in new[] { -RingRadius - 0.2f, RingRadius + 0.2f }) gate.Solid(new Vector3(x, 2.2f, 0), new Vector3(1f, 4.4f, 1.1f), "Pillar");
        return gate;
    }

    /// <summary>The live gateway, centred in the ring: two swirls turning against each other, a halo, sparks and a trigger.</summary>
    public static SceneObject Gateway(Transform? parent)
    {
        var portal = new SceneObject("Portal", parent);
        portal.Transform.LocalPosition = Centre;
        Swirl(portal, "Swirl", SwirlRadius, Violet, Sky, 0.4f, SpinSeconds, 0f);
        // The inner disc is smaller, sits 0.03 nearer the front so the larger one doesn't hide it,
        // and has a negative time so it turns the other way.
        Swirl(portal, "InnerSwirl", SwirlRadius * 0.7f, Sky, Core, -0.6f, -SpinSeconds * 0.6f, -0.03f);
        var halo = new MeshBuilder();
        for (var i = 0; i < 32; i++)
        {
            float a0 = i * MathF.Tau / 32, a1 = (i + 1) * MathF.Tau / 32;
            Vector3 At(float a, float r) => new(MathF.Sin(a) * r, MathF.Cos(a) * r, 0.02f);
            // The band runs from 1.85 to 2.35, starting at the swirl's edge and reaching behind
            // the stone. It is built with a front-facing normal only.
            halo.Quad(At(a0, SwirlRadius), At(a1, SwirlRadius), At(a1, SwirlRadius + 0.5f), At(a0, SwirlRadius + 0.5f), Sky.WithAlpha(0.55f), -Vector3.UnitZ);
        }
        portal.Draw("Halo", halo, Glow, isStatic: false);
        new SceneObject("Sparks", portal.Transform).AddBehaviour<ParticleEmitter>(e =>
        {
            e.Rate = 26f;
            e.Lifetime = new FloatRange(0.9f, 1.6f);
            e.Speed = new FloatRange(0.3f, 0.9f);
            e.Size = new FloatRange(0.08f, 0.18f);
            e.StartColor = new ColorRange(Sky, Core);
            e.Shape = EmitterShape.Circle(SwirlRadius + 0.3f, 90f);
            // Negative gravity lifts the sparks, as it does the chimney smoke in Plumes.
            e.Gravity = -0.6f;
            e.Drag = 0.5f;
            e.Blend = ParticleBlend.Additive;
        });
        new SceneObject("Mist", portal.Transform).AddBehaviour<ParticleEmitter>(e =>
        {
            e.Rate = 8f;
            e.Lifetime = new FloatRange(1.2f, 2f);
            e.Speed = new FloatRange(0.2f, 0.5f);
            e.Size = new FloatRange(0.5f, 0.9f);
            e.StartColor = new ColorRange(Violet.WithAlpha(0.35f), Sky.WithAlpha(0.25f));
            e.Shape = EmitterShape.Box(new Vector3(3f, 0.2f, 1f), 20f);
            // AddBehaviour returns the emitter, so this moves the Mist object. Undoing Centre.Y
            // and adding 0.7 places it just above the plinth, wherever Centre is set.
            e.Blend = ParticleBlend.Additive;
        }).Transform.LocalPosition = new Vector3(0, -Centre.Y + 0.7f, -0.6f);
        portal.AddBehaviour<BoxVolume>(b => { b.IsTrigger = true; b.Size = new Vector3(2.8f, 3.4f, 1.6f); });
        return portal;
    }

    /// <summary>
    /// Makes a disc of 24 slices on its own spinner object, so that turning it leaves the halo,
    /// particles and trigger still. The sign of seconds gives the direction and its size the
    /// rotateTime; zero would leave no axis to turn about.
    /// </summary>
    private static void Swirl(SceneObject portal, string name, float radius, Color rim, Color inner, float twist, float seconds, float z)
    {
        var spinner = new SceneObject(name, portal.Transform);
        spinner.Transform.LocalPosition = new Vector3(0, 0, z);
        var swirl = new MeshBuilder();
        const int arms = 24;
        for (var i = 0; i < arms; i++)
        {
            float a0 = i * MathF.Tau / arms, a1 = (i + 1) * MathF.Tau / arms;
            var edge = i % 2 == 0 ? rim : Color.Lerp(rim, inner, 0.4f);
            var p0 = new Vector3(MathF.Sin(a0) * radius, MathF.Cos(a0) * radius, 0);
            // Only the far corner is twisted, which skews the slices into overlapping blades. A
            // slice is about 0.26 radians, so a twist of 0.4 stretches it to 0.66, while -0.6
            // makes it run backwards by 0.34. A twist near -0.26 would bring both corners together
            // and flatten the slice to nothing.
            var p1 = new Vector3(MathF.Sin(a1 + twist) * radius, MathF.Cos(a1 + twist) * radius, 0);
            swirl.Triangle(Vector3.Zero, p0, p1, inner, edge, edge, -Vector3.UnitZ);
            // Swapped corners and an opposite normal give the disc a back, so it shows from behind
            // as well.
            swirl.Triangle(Vector3.Zero, p1, p0, inner, edge, edge, Vector3.UnitZ);
        }
        spinner.Draw("Surface", swirl, Material.Unlit, isStatic: false);
        spinner.AddBehaviour<RotateByAxis>(r => { r.root = spinner.Transform; r.axis = MathF.Sign(seconds) * Vector3.UnitZ; r.rotateTime = MathF.Abs(seconds); });
    }
}
