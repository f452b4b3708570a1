using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>The stuff of one kind of golem: its rock, its ice, its crystals and the glow of its core and eyes.</summary>
public sealed record GolemLook(string Key, Color Rock, Color Ice, Color Crystal, Color Core)
{
    /// <summary>How many crystal shards grow from the shoulders and back; the shard golem is covered in them.</summary>
    public int Shards { get; init; } = 3;

    /// <summary>How long the shards grow, against an ice golem's; long ones stick out past the body from every side.</summary>
    public float ShardLength { get; init; } = 1f;

    /// <summary>A ring of crystal spikes on the head, the mark of the last boss.</summary>
    public bool Crown { get; init; }
}

/// <summary>Hangs a golem's body on a rig: a huge slab chest round a glowing core, a small sunk head, boulder fists and stumpy legs.</summary>
public static class GolemBody
{
    private const float Lumps = 0.12f;
    private const float Bevel = 0.04f;

    /// <summary>Broad and top-heavy: arms that reach the knees and legs barely longer than the head is tall.</summary>
    public static readonly Proportions Golem = new()
    {
        HipHeight = 0.6f,
        HipWidth = 0.17f,
        ThighLength = 0.22f,
        CalfLength = 0.22f,
        SpineStep = 0.09f,
        // A long neck lifts the head clear of the shoulder boulders, where the high camera can see the face.
        NeckLength = 0.2f,
        HeadRadius = 0.26f,
        ShoulderWidth = 0.22f,
        CollarLength = 0.16f,
        UpperarmLength = 0.28f,
        ForearmLength = 0.3f,
    };

    public static void Dress(Rig rig, GolemLook look)
    {
        var p = rig.Proportions;
        var key = $"Golem/{look.Key}/";
        rig.Pelvis.Hang(key + "Hips", () => Rock(new(0, -0.02f, 0), new(0.28f, 0.14f, 0.2f), look.Rock, 1), M.Body);
        rig.Spine1.Hang(key + "Belly", () => Rock(new(0, 0.1f, 0), new(0.25f, 0.16f, 0.19f), look.Rock, 2), M.Body);
        rig.Ribcage.Hang(key + "Chest", () => Chest(look), M.Body);
        rig.Ribcage.Hang(key + "Core", () => new MeshBuilder().Spike(new(0, 0.0f, 0.2f), Vector3.UnitY, 0.1f, 0.16f, look.Core, 4).Spike(new(0, 0.0f, 0.2f), -Vector3.UnitY, 0.1f, 0.1f, look.Core, 4), M.Glow);
        rig.Head.Hang(key + "Head", () => Head(p, look), M.Body);
        rig.Head.Hang(key + "Eyes", () => Eyes(p, look.Core), M.Glow);
        if (look.Crown) rig.Head.Hang(key + "Crown", () => Crown(p, look.Crystal), M.Metal);
        rig.BackAnchor.Hang(key + "Shards", () => Shards(look), M.Metal);
        foreach (var side in (Side[])[Side.L, Side.R])
        {
            var s = side.ToString();
            var x = side == Side.L ? -1f : 1f;
            rig.Upperarm(side).Hang(key + "Shoulder" + s, () => Rock(new(x * 0.02f, -p.UpperarmLength * 0.35f, 0), new(0.15f, p.UpperarmLength * 0.6f, 0.15f), look.Rock, 3 + (int)x), M.Body);
            rig.Forearm(side).Hang(key + "Forearm" + s, () => Rock(new(0, -p.ForearmLength * 0.45f, 0), new(0.15f, p.ForearmLength * 0.55f, 0.15f), look.Ice, 5 + (int)x), M.Body);
            rig.Palm(side).Hang(key + "Fist" + s, () => Rock(new(0, -0.1f, 0.02f), new(0.19f, 0.17f, 0.19f), look.Rock, 7 + (int)x), M.Body);
            rig.Thigh(side).Hang(key + "Thigh" + s, () => Rock(new(0, -p.ThighLength * 0.45f, 0), new(0.14f, p.ThighLength * 0.6f, 0.14f), look.Ice, 9 + (int)x), M.Body);
            rig.Calf(side).Hang(key + "Shin" + s, () => Rock(new(0, -p.CalfLength * 0.5f, 0), new(0.15f, p.CalfLength * 0.6f, 0.15f), look.Rock, 11 + (int)x), M.Body);
            rig.Foot(side).Hang(key + "Foot" + s, () => new MeshBuilder().Box(new(0, -p.AnkleHeight * 0.6f, p.ToeReach * 0.4f), new(0.26f, p.AnkleHeight * 0.8f, 0.34f), look.Rock.Scaled(0.85f), 0.05f), M.Body);
        }
    }

    /// <summary>A squared block, a little skewed by the seed so no two limbs of a golem are quite the same; lit on top like the chest.</summary>
    private static MeshBuilder Rock(Vector3 center, Vector3 radii, Color color, int seed)
    {
        var skew = 1f + Lumps * ((seed * 37 % 7) / 7f - 0.5f);
        return new MeshBuilder().Box(center, radii * new Vector3(1.8f * skew, 1.8f, 1.8f / skew), color, Bevel, color.Scaled(1.15f));
    }

    /// <summary>A slab of rock across the shoulders with a cracked window of ice in front where the core shows.</summary>
    private static MeshBuilder Chest(GolemLook look)
    {
        var chest = new MeshBuilder().Box(new(0, 0.08f, -0.02f), new(0.64f, 0.4f, 0.36f), look.Rock, 0.07f, look.Rock.Scaled(1.12f));
        chest.Blob(new(0, 0.0f, 0.12f), new(0.2f, 0.2f, 0.1f), 1, 0.08f, 1, look.Ice);
        foreach (var x in (float[])[-1f, 1f]) chest.Blob(new(x * 0.34f, 0.2f, 0), new(0.19f, 0.16f, 0.19f), 1, Lumps, 2 + (int)x, look.Rock);
        return chest;
    }

    private static MeshBuilder Head(Proportions p, GolemLook look)
    {
        var r = p.HeadRadius;
        var middle = new Vector3(0, p.HeadLift * 0.6f, 0.12f);
        // The brow and jaw jut forward, so even from high above the head points where the golem faces.
        return new MeshBuilder().Box(middle, new(r * 1.7f, r * 1.4f, r * 1.5f), look.Rock, 0.05f, look.Rock.Scaled(1.12f))
            .Box(middle + new Vector3(0, r * 0.34f, r * 0.55f), new(r * 1.9f, r * 0.32f, r * 0.5f), look.Ice, 0.03f)
            .Box(middle + new Vector3(0, -r * 0.5f, r * 0.7f), new(r * 1.2f, r * 0.4f, r * 0.5f), look.Rock.Scaled(0.85f), 0.04f);
    }

    private static MeshBuilder Eyes(Proportions p, Color glow)
    {
        var r = p.HeadRadius;
        var middle = new Vector3(0, p.HeadLift * 0.6f, 0.12f);
        var eyes = new MeshBuilder();
        // The eyes stand proud of the face, so side-on the glow is the point that shows which way the golem faces.
        foreach (var x in (float[])[-1f, 1f]) eyes.Box(middle + new Vector3(x * r * 0.42f, r * 0.06f, r * 1.05f), new(r * 0.5f, r * 0.32f, r * 0.5f), glow);
        return eyes;
    }

    private static MeshBuilder Crown(Proportions p, Color crystal)
    {
        var r = p.HeadRadius;
        var crown = new MeshBuilder();
        for (var i = 0; i < 5; i++)
        {
            var angle = (i - 2) * 0.55f;
            crown.Spike(new(MathF.Sin(angle) * r * 0.6f, p.HeadLift * 0.6f + r * 0.65f, 0.06f + MathF.Cos(angle) * r * 0.3f), new(MathF.Sin(angle) * 0.4f, 1f, 0), r * 0.2f, r * (i == 2 ? 1.5f : 0.9f), crystal, 4);
        }
        return crown;
    }

    /// <summary>Crystals growing from the back and shoulders, leaning out and back, the golem's spiky outline from above.</summary>
    private static MeshBuilder Shards(GolemLook look)
    {
        var shards = new MeshBuilder();
        for (var i = 0; i < look.Shards; i++)
        {
            var side = i % 2 == 0 ? 1f : -1f;
            var step = i / 2;
            var at = new Vector3(side * (0.12f + step * 0.12f), 0.2f - step * 0.06f, -0.16f);
            // Long shards lean further back, so side-on they fan out behind the body instead of hiding in it.
            var back = -0.6f * look.ShardLength;
            var width = (0.07f - step * 0.008f) * look.ShardLength;
            shards.Spike(at, new(side * (0.25f + step * 0.2f), 1f, back), width, (0.34f - step * 0.04f) * look.ShardLength, look.Crystal, 4);
        }
        shards.Spike(new(0, 0.22f, -0.18f), new(0, 1f, -0.5f * look.ShardLength), 0.08f * look.ShardLength, 0.42f * look.ShardLength, look.Crystal.Scaled(1.1f), 4);
        return shards;
    }
}
