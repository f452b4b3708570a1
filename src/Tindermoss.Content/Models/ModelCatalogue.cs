using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Models;

/// <summary>Every scenery model as a template, by name, for the models sheet and for designers placing props by hand.</summary>
public static class ModelCatalogue
{
    /// <summary>The seed each template builds with; scattered scenery passes its own seeds to the model functions.</summary>
    public const int SheetSeed = 1;

    public static IReadOnlyDictionary<string, Template> All { get; } = Catalogue(
        ("RoundTree", Trees.Round), ("Pine", Trees.Pine), ("Palm", Trees.Palm),
        ("Rock", Rocks.Rock), ("Boulder", Rocks.Boulder), ("CliffBlock", Rocks.CliffBlock),
        ("GrassTuft", Plants.GrassTuft), ("Flower", Plants.Flower), ("Bush", Plants.Bush),
        ("Jetty", (p, s) => Boats.Jetty(p, s)), ("RowingBoat", Boats.RowingBoat), ("Ship", Boats.Ship),
        ("Driftwood", Props.Driftwood), ("Shell", Props.Shell), ("Fence", Props.Fence),
        ("Signpost", Props.Signpost), ("Crate", Props.Crate), ("Barrel", Props.Barrel));

    private static Dictionary<string, Template> Catalogue(params (string name, Func<Transform?, int, SceneObject> build)[] models) =>
        models.ToDictionary(m => m.name, m => new Template(m.name, parent => m.build(parent, SheetSeed)));
}
