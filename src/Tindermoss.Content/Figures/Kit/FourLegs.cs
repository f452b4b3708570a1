using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>The measures of a four-legged beast standing on y = 0 and facing +z, in metres.</summary>
public sealed record Stance
{
    public float TrunkHeight { get; init; } = 0.5f;

    /// <summary>How far ahead and behind the trunk's middle the legs are set.</summary>
    public float HalfLength { get; init; } = 0.26f;

    public float LegSpread { get; init; } = 0.14f;

    /// <summary>How far below the trunk's middle the legs join it.</summary>
    public float LegDrop { get; init; } = 0.12f;

    public float NeckReach { get; init; } = 0.3f;

    public float NeckRise { get; init; } = 0.05f;

    /// <summary>The head's joint ahead of and above the neck's.</summary>
    public Vector3 Head { get; init; } = new(0, 0, 0.12f);

    public float UpperLeg => (TrunkHeight - LegDrop) * 0.5f;

    public float LowerLeg => TrunkHeight - LegDrop - UpperLeg;
}

/// <summary>
/// The bone tree of a four-legged beast, laid out like the pet's: a trunk carrying the neck, head and jaw, the tail and
/// four two-jointed legs; every bone rests unturned, so one set of motions fits any beast of its stance.
/// </summary>
public sealed class FourLegs
{
    public const string Trunk = "Trunk";
    public const string Neck = Trunk + "/Neck";
    public const string Head = Neck + "/Head";
    public const string Jaw = Head + "/Jaw";
    public const string Tail = Trunk + "/Tail";

    /// <summary>The legs by name: front or back, left or right.</summary>
    public static readonly string[] Legs = ["FL", "FR", "BL", "BR"];

    private readonly Dictionary<string, Transform> bones = [];

    private FourLegs(Stance stance) => Stance = stance;

    public Stance Stance { get; }

    public Transform this[string path] => bones[path];

    public static string Leg(string which) => $"{Trunk}/Leg{which}";

    public static string Shin(string which) => $"{Leg(which)}/Shin{which}";

    /// <summary>Every path a beast must have.</summary>
    public static IReadOnlyList<string> Paths { get; } = [Trunk, Neck, Head, Jaw, Tail, .. Legs.Select(Leg), .. Legs.Select(Shin)];

    /// <summary>Makes the bone tree as the model's next child, trunk first.</summary>
    public static FourLegs Build(Transform model, Stance s)
    {
        var beast = new FourLegs(s);
        beast.Bone(model, Trunk, new(0, s.TrunkHeight, 0));
        beast.Bone(beast[Trunk], Neck, new(0, s.NeckRise, s.NeckReach));
        beast.Bone(beast[Neck], Head, s.Head);
        beast.Bone(beast[Head], Jaw, new(0, -0.06f, 0.06f));
        beast.Bone(beast[Trunk], Tail, new(0, 0.04f, -s.HalfLength - 0.08f));
        foreach (var which in Legs)
        {
            var at = new Vector3(which[1] == 'L' ? -s.LegSpread : s.LegSpread, -s.LegDrop, which[0] == 'F' ? s.HalfLength : -s.HalfLength);
            var leg = beast.Bone(beast[Trunk], Leg(which), at);
            beast.Bone(leg, Shin(which), new(0, -s.UpperLeg, 0));
        }
        return beast;
    }

    private Transform Bone(Transform parent, string path, Vector3 at)
    {
        var bone = new SceneObject(path[(path.LastIndexOf('/') + 1)..], parent).Transform;
        bone.LocalPosition = at;
        bones[path] = bone;
        return bone;
    }
}
