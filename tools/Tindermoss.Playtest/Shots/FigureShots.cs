using System.Numerics;
using SkiaSharp;
using Tindermoss.Content.Figures;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Content.Models;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Playtest.Shots;

/// <summary>The figures as a player meets them: every enemy from the game camera, the knight at each gear level, and strips of his run and blows with the frame of damage marked.</summary>
public static class FigureShots
{
    // The play camera's offset from the hero and the frame it shows.
    private static readonly Vector3 GameCamera = new(0, 17, -12);
    private const int Width = 1280;
    private const int Height = 720;
    private const float Gap = 0.35f;
    private const float RowDepth = 4.5f;
    private const int StripFrames = 9;
    private const int StripTile = 160;
    private const int StripLabel = 180;
    private const float RunTurn = -MathF.PI / 3f;
    private static readonly SKColor HitMark = new(0xff, 0x4a, 0x3a);

    /// <summary>Each world's enemies in the order they are met, then the friendly folk and the pet, with the knight first for scale, on the right ground.</summary>
    public static IReadOnlyList<(string World, Color Ground, IReadOnlyList<Template> Figures)> Enemies { get; } =
    [
        ("shore", ShorePalette.Grass, [Knight.Template, .. Skeletons.Ordinary, Skeletons.Chief, Skeletons.Brute]),
        ("highlands", HighlandPalette.Grass, [Knight.Template, Goblins.Cutter, Goblins.Spear, Beasts.Boar, Goblins.Warchief, Goblins.Shaman]),
        ("snow", SnowPalette.Snow, [Knight.Template, Beasts.Wolf, Golems.Shard, Golems.Ice, Beasts.DireWolf, Golems.White]),
        ("folk", ShorePalette.Grass, [Knight.Template, .. Villagers.All, Woodcutter.Template, .. Traders.All, Harvesters.Worker, .. Pet.Levels]),
    ];

    /// <summary>Writes the sheets into the folder and returns their paths. Needs an open window.</summary>
    public static IEnumerable<string> Write(string folder, SKTypeface typeface)
    {
        foreach (var (world, ground, enemies) in Enemies)
        {
            var lineup = Path.Combine(folder, $"figures-enemies-{world}-game-camera.png");
            Lineup(lineup, enemies, GameCamera, ground);
            yield return lineup;
        }
        var knights = Enumerable.Range(0, FigureCatalogue.Equipment.Values.Min(l => l.Count)).Select(i => Knight.Dressed(i, i, i, i)).ToList();
        var levels = Path.Combine(folder, "figures-knight-levels.png");
        Lineup(levels, knights, new Vector3(2.5f, 2.4f, 6f), closeUp: true);
        yield return levels;
        var levelsInPlay = Path.Combine(folder, "figures-knight-levels-game-camera.png");
        Lineup(levelsInPlay, knights, GameCamera * 0.6f);
        yield return levelsInPlay;
        var strips = Path.Combine(folder, "figures-knight-strips.png");
        Strips(strips, Knight.Dressed(2, 2, 2, 2), [Clips.Run, Clips.Attack, Clips.PowerAttack], typeface);
        yield return strips;
        var enemyStrips = Path.Combine(folder, "figures-enemy-strips.png");
        Strips(enemyStrips, Skeletons.Clubber, [Clips.Run, Clips.Attack], typeface, Skeletons.Spearman, Goblins.Cutter, Beasts.Boar, Beasts.Wolf, Golems.Shard, Golems.Ice);
        yield return enemyStrips;
    }

    /// <summary>The figures on grass, a row facing the camera in front and the same row side-on behind it.</summary>
    private static void Lineup(string path, IReadOnlyList<Template> figures, Vector3 offset, Color? ground = null, bool closeUp = false)
    {
        Runtime.LoadSceneNow(new SceneDefinition($"Lineup {Path.GetFileNameWithoutExtension(path)}", () =>
        {
            AddSunAndGround(ground ?? ShorePalette.Grass);
            var widths = figures.Select(Width3D).ToList();
            var total = widths.Sum() + Gap * (widths.Count - 1);
            var rows = closeUp ? new[] { (z: 0f, yaw: 180f) } : [(z: -RowDepth / 2, yaw: 180f), (z: RowDepth / 2, yaw: 90f)];
            foreach (var (z, yaw) in rows)
            {
                var x = -total / 2f;
                for (var i = 0; i < figures.Count; i++)
                {
                    var figure = figures[i].Instantiate();
                    // The camera looks along +z, so a figure turned half round faces it; a quarter turn shows its side.
                    // Read left to right from either side: the close-up camera looks back along -z, which mirrors x.
                    var across = x + widths[i] / 2f;
                    figure.Transform.Position = new Vector3(closeUp ? -across : across, 0, z);
                    figure.Transform.Rotation = Quaternion.CreateFromYawPitchRoll((closeUp ? 0f : yaw) * MathF.PI / 180f, 0, 0);
                    x += widths[i] + Gap;
                }
            }
            var camera = new SceneObject("Camera").AddBehaviour<Camera>(c => c.Background = new Color(0.61f, 0.8f, 0.92f));
            var target = closeUp ? new Vector3(0, 1f, 0) : Vector3.Zero;
            camera.Transform.Position = target + (closeUp ? new Vector3(offset.X, offset.Y, offset.Z + total * 0.55f) : offset);
            camera.Transform.LookAt(target);
        }));
        for (var i = 0; i < 3; i++) Runtime.Frame();
        Snapshot.Save(path, Width, Height);
    }

    /// <summary>Plays the motion through once and returns how far into it "hit" fired, or null if it never does.</summary>
    private static float? HitMoment(Animator animator, string motion, float length, Func<bool> fired, Action clear)
    {
        animator.Play(motion, fade: 0f, restart: true);
        clear();
        for (var shown = 0f; shown < length;)
        {
            Runtime.Frame();
            shown += Clock.FrameTime;
            if (fired()) return shown;
        }
        return null;
    }

    /// <summary>How wide a figure stands, from a throwaway copy's meshes.</summary>
    private static float Width3D(Template template)
    {
        var probe = template.Instantiate();
        var renderers = new List<MeshRenderer>();
        probe.GetBehavioursInChildren(renderers);
        var xs = renderers.Where(r => r.Mesh is not null && r.SceneObject.Name != "Shadow")
            .Select(r => r.Mesh!.Bounds.Transformed(r.Transform.LocalToWorld)).ToList();
        var width = xs.Count == 0 ? 1f : xs.Max(b => b.Max.X) - xs.Min(b => b.Min.X);
        SceneObject.Destroy(probe);
        return Math.Clamp(width, 0.8f, 4f);
    }

    private static void AddSunAndGround(Color grass)
    {
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Transform.LookRotation(Vector3.Normalize(new Vector3(0.45f, -0.62f, 0.64f)), Vector3.UnitY);
        sun.AddBehaviour<Sun>(s =>
        {
            s.Color = new Color(1f, 0.9f, 0.74f);
            s.Intensity = 1.05f;
            s.SkyColor = new Color(0.58f, 0.7f, 0.9f);
            s.GroundColor = new Color(0.45f, 0.42f, 0.3f);
        });
        var ground = new SceneObject("Ground").AddBehaviour<MeshRenderer>();
        ground.Mesh = new MeshBuilder().Box(new Vector3(0, -0.1f, 0), new Vector3(80, 0.2f, 80), grass).Build("LineupGround");
        ground.Material = Material.Lit;
    }

    /// <summary>A row per figure and motion: frames spread over the motion, one of them moved onto the "hit" and framed in red.</summary>
    private static void Strips(string path, Template first, IReadOnlyList<string> motions, SKTypeface typeface, params Template[] more)
    {
        Template[] figures = [first, .. more];
        var rows = figures.Length == 1 ? motions.Count : figures.Length * 2;
        using var surface = SKSurface.Create(new SKImageInfo(StripLabel + StripFrames * StripTile, rows * StripTile));
        var canvas = surface.Canvas;
        canvas.Clear(PhotoStudio.Backdrop);
        using var ink = new SKPaint { Color = PhotoStudio.Ink, IsAntialias = true };
        using var mark = new SKPaint { Color = HitMark, IsStroke = true, StrokeWidth = 4 };
        using var font = new SKFont(typeface, 14f);
        var row = 0;
        foreach (var figure in figures)
        {
            var model = PhotoStudio.Stage(figure, $"Strips {figure.Name}");
            Runtime.Frame();
            ModelSheet.Frame(model);
            var camera = Camera.Current!;
            camera.Transform.Position += camera.Transform.Forward * Vector3.Distance(camera.Transform.Position, model.Transform.Position) * 0.08f;
            camera.Far += 10f;
            var animator = model.GetBehaviourInChildren<Animator>()!;
            var hit = false;
            animator.EventFired += name => hit |= name == Clips.Hit;
            foreach (var motion in figures.Length == 1 ? motions : motions.Take(2))
            {
                if (!animator.HasState(motion)) continue;
                canvas.DrawText($"{figure.Name}", 8, row * StripTile + StripTile / 2f - 8, SKTextAlign.Left, font, ink);
                canvas.DrawText(motion, 8, row * StripTile + StripTile / 2f + 12, SKTextAlign.Left, font, ink);
                // A run reads best side-on, where the bob and the stride show; a blow from the front, where the sweep does.
                model.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(motion == Clips.Run ? RunTurn : 0f, 0, 0);
                var length = animator.LengthOf(motion);
                var hitAt = HitMoment(animator, motion, length, () => hit, () => hit = false);
                float[] moments = [.. Enumerable.Range(0, StripFrames).Select(c => length * c / (StripFrames - 1) * 0.98f)];
                // The frame nearest the blow is moved onto it, so the strip shows where the weapon is as the damage lands.
                var hitColumn = hitAt is { } at ? Array.IndexOf(moments, moments.MinBy(m => MathF.Abs(m - at))) : -1;
                if (hitAt is { } exact) moments[hitColumn] = exact;
                animator.Play(motion, fade: 0f, restart: true);
                var shown = 0f;
                for (var column = 0; column < StripFrames; column++)
                {
                    do
                    {
                        Runtime.Frame();
                        shown += Clock.FrameTime;
                    }
                    while (shown < moments[column] - Clock.FrameTime / 2f);
                    var where = SKRect.Create(StripLabel + column * StripTile, row * StripTile, StripTile, StripTile);
                    PhotoStudio.Paste(canvas, where, StripTile);
                    if (column == hitColumn) canvas.DrawRect(SKRect.Inflate(where, -2, -2), mark);
                }
                row++;
            }
        }
        PhotoStudio.SavePng(surface, path);
    }
}
