using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// A world's land while it is laid out: the shore and open region it shapes, the sites placed on it and the
/// places they publish. Without a root it only plans, publishing places and building nothing.
/// </summary>
public sealed class Land
{
    private readonly List<ISite> sites = [];
    private readonly List<Place> places = [];
    private readonly HashSet<string> names = [];
    private readonly Dictionary<string, Transform> anchors = [];
    private readonly List<(Vector2 center, float radius)> footprints = [];

    public Land(int seed, Shore shore, Transform? root)
    {
        Seed = seed;
        Shore = shore;
        if (root is null) return;
        Scenery = new SceneObject("Land", root).Transform;
        Anchors = new SceneObject("Anchors", root).Transform;
    }

    public int Seed { get; }

    public Shore Shore { get; }

    public Region Region { get; } = new();

    /// <summary>The parent of everything drawn; null while only planning.</summary>
    public Transform? Scenery { get; }

    /// <summary>The parent of the published places' empty objects; null while only planning.</summary>
    public Transform? Anchors { get; }

    public bool Draws => Scenery is not null;

    public Scatter Scatter { get; private set; } = null!;

    public IReadOnlyList<Place> Places => places;

    /// <summary>The villages' spawn points by the fountains, save point 1 first.</summary>
    public IReadOnlyList<Vector3> SpawnPoints =>
        [.. places.Where(p => p.Kind == PlaceKind.SavePoint).OrderBy(p => p.Number).Select(p => p.Position)];

    /// <summary>A walked path: drawn on the shore, kept open as a corridor of the given half width.</summary>
    public PathLine Path(float width, float corridor, params Vector2[] waypoints)
    {
        var line = new PathLine(width, waypoints);
        Shore.Path(line);
        Region.Corridor(line, corridor);
        return line;
    }

    /// <summary>Adds a site; its shape (clearing, levelled ground) is taken at once, its models when the land is built.</summary>
    public T Add<T>(T site) where T : ISite
    {
        site.Shape(this);
        sites.Add(site);
        return site;
    }

    /// <summary>The sites of one kind, in the order they were added.</summary>
    public IEnumerable<T> Sites<T>() where T : ISite => sites.OfType<T>();

    /// <summary>Places every site's models and publishes their places; the ground must be built first when drawing.</summary>
    public void PlaceSites(Scatter scatter)
    {
        Scatter = scatter;
        foreach (var site in sites) site.Place(this);
    }

    /// <summary>Keeps grass, flowers and stones off a disc where a site stands.</summary>
    public void KeepClear(Vector2 center, float radius) => footprints.Add((center, radius));

    /// <summary>Whether dressing may grow at a point: outside every site's footprint.</summary>
    public bool IsClear(float x, float z)
    {
        foreach (var (center, radius) in footprints)
        {
            var (dx, dz) = (x - center.X, z - center.Y);
            if (dx * dx + dz * dz < radius * radius) return false;
        }
        return true;
    }

    /// <summary>A point a distance in front of something at a spot turned by yaw, its front facing -z before turning.</summary>
    public static Vector2 InFront(Vector2 at, float yaw, float distance)
    {
        var a = yaw * MathF.PI / 180f;
        return at - new Vector2(MathF.Sin(a), MathF.Cos(a)) * distance;
    }

    /// <summary>A point of the ground plane lifted onto the land.</summary>
    public Vector3 On(Vector2 at) => new(at.X, Shore.Height(at.X, at.Y), at.Y);

    /// <summary>
    /// Publishes a place and, when drawing, an empty object for it under "Anchors" at the same path; a place with a
    /// size gets a child "SpawnArea" scaled to that size.
    /// </summary>
    public Place Publish(string name, PlaceKind kind, Vector3 position, Vector3 size = default, int number = 0, Vector2? approach = null)
    {
        if (!names.Add(name)) throw new InvalidOperationException($"The place {name} is published twice.");
        var place = new Place(name, kind, position, size, number) { Approach = approach is { } a ? On(a) : position };
        places.Add(place);
        if (Anchors is null) return place;
        var anchor = AnchorAt(name);
        anchor.Position = position;
        if (size != default)
        {
            var area = new SceneObject("SpawnArea", anchor);
            area.Transform.LocalScale = size;
        }
        return place;
    }

    private Transform AnchorAt(string path)
    {
        if (anchors.TryGetValue(path, out var known)) return known;
        var slash = path.LastIndexOf('/');
        var parent = slash < 0 ? Anchors! : AnchorAt(path[..slash]);
        var anchor = new SceneObject(path[(slash + 1)..], parent).Transform;
        anchors[path] = anchor;
        return anchor;
    }

    /// <summary>Sets a model on the ground under a holder, facing by yaw; nothing while only planning.</summary>
    public SceneObject? Put(Func<Transform?, int, SceneObject> build, Transform? holder, Vector2 at, float yaw, int salt = 0)
    {
        if (holder is null) return null;
        return Scatter.Place(build, holder, at, Seed * 977 + salt, yaw);
    }

    /// <summary>A named holder for a site's models under the scenery; null while only planning.</summary>
    public Transform? Holder(string name) => Scenery is null ? null : new SceneObject(name, Scenery).Transform;
}

/// <summary>Something a map places: it shapes the land when added and places its models and places afterwards.</summary>
public interface ISite
{
    void Shape(Land land);

    void Place(Land land);
}
