using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Content.Sounds;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Footsteps;

namespace Tindermoss.Content.Effects;

/// <summary>Tells the knight's steps what he walks on: planks, paving, rock, path, sand, grass or snow, read from the world's land.</summary>
public static class GroundSteps
{
    // Paving round each village's well, as the plaza is laid.
    private const float PlazaRadius = 4.6f;
    private const float SteepSlope = 1.1f;
    private const float PathInside = -0.15f;
    private const float DeckTolerance = 0.6f;

    public static readonly StepGround Grass = new("Grass", StepSounds.Grass, null);
    public static readonly StepGround Sand = new("Sand", StepSounds.Sand, Tint("#FFF3CF", "#F7E2B2"));
    public static readonly StepGround Dirt = new("Dirt", StepSounds.Dirt, Tint("#F0D4A4", "#DDB886"));
    public static readonly StepGround Snow = new("Snow", StepSounds.Snow, Tint("#FFFFFF", "#DCE8F4"));
    public static readonly StepGround Stone = new("Stone", StepSounds.Stone, Tint("#CFC8BC", "#A9A195"));
    public static readonly StepGround Wood = new("Wood", StepSounds.Wood, null);

    /// <summary>Puts the world's reader in place when its scene starts, and takes it away when the scene goes.</summary>
    public static void Build(MapLand land) =>
        new SceneObject("GroundSteps").AddBehaviour<GroundStepsInstaller>(i => i.reader = Reader(land.Shore, land.Places));

    /// <summary>The ground under a point; bridges and plazas lie over the land, and snow covers every soft ground of a snowy world.</summary>
    public static Func<Vector3, StepGround?> Reader(Shore shore, IReadOnlyList<Place> places)
    {
        var snowy = shore.Palette == SnowPalette.Ground;
        var bridges = places.Where(p => p.Kind == PlaceKind.Bridge).ToArray();
        var plazas = places.Where(p => p.Kind == PlaceKind.Village).Select(p => new Vector2(p.Position.X, p.Position.Z)).ToArray();
        return at =>
        {
            if (bridges.Any(b => OnDeck(b, at))) return Wood;
            var flat = new Vector2(at.X, at.Z);
            if (plazas.Any(c => Vector2.DistanceSquared(c, flat) < PlazaRadius * PlazaRadius)) return Stone;
            if (Slope(shore, at.X, at.Z) > SteepSlope) return Stone;
            if (snowy) return Snow;
            if (shore.PathDistance(at.X, at.Z) < PathInside) return Dirt;
            return shore.Inland(at.X, at.Z) < Shore.BeachWidth ? Sand : Grass;
        };
    }

    private static bool OnDeck(Place bridge, Vector3 at) =>
        MathF.Abs(at.X - bridge.Position.X) < bridge.Size.X / 2f && MathF.Abs(at.Z - bridge.Position.Z) < bridge.Size.Z / 2f
        && at.Y > bridge.Position.Y - DeckTolerance;

    private static float Slope(Shore shore, float x, float z) =>
        MathF.Abs(shore.Height(x + 0.5f, z) - shore.Height(x - 0.5f, z)) + MathF.Abs(shore.Height(x, z + 0.5f) - shore.Height(x, z - 0.5f));

    private static ColorRange Tint(string a, string b) => new(Color.Hex(a), Color.Hex(b));
}

/// <summary>Holds a world's ground reader for the step sounds and dust while its scene lives.</summary>
public sealed class GroundStepsInstaller : Behaviour
{
    public Func<Vector3, StepGround?>? reader;

    protected override void OnEnabled() => StepGrounds.Reader = reader;

    protected override void OnDisabled()
    {
        if (StepGrounds.Reader == reader) StepGrounds.Reader = null;
    }
}
