/*
 * Looks for leaks across world changes: before each load it takes weak references to the current
 * scene, its entities, objects and behaviours, and after the last load it collects garbage and
 * names whatever is still alive. A strong reference kept here would itself hold an old world and
 * fail the test.
 */
using System.Runtime.CompilerServices;
using Tindermoss.Content.Scenes;
using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Content;

/// <summary>Going from world to world through the gates lets the old world's scene, objects and entities go.</summary>
[Collection("Runtime")]
public sealed class WorldChangeMemoryTests : IDisposable
{
    private const int SettleFrames = 30;

    public WorldChangeMemoryTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Fact]
    public void An_old_world_is_collected_after_the_next_loads()
    {
        using var game = GameHost.Start(boot: new PreparedSave(1, Villages: 1).Boot(), arrived: true);
        game.StepUntil(() => WorldHolder.World is not null, 30f, "the first world");
        var worlds = BootScene.WorldScenes;
        var left = new List<(string What, WeakReference Reference)>();
        // One change more than there are worlds: with three, indices 1, 2, 0 and 1 are loaded. The
        // world loaded last is not remembered, as it is still in use.
        for (var change = 0; change < worlds.Count + 1; change++)
        {
            left.AddRange(Remember());
            var next = worlds[(change + 1) % worlds.Count];
            Runtime.LoadScene(next);
            // The name is checked too, as a non-null world alone could still be the old one.
            game.StepUntil(() => Runtime.ActiveScene.Name == next.Name && WorldHolder.World is not null, 30f, next.Name);
            game.Step(SettleFrames);
        }
        // An object with a finalizer is freed by a collection after that finalizer has run, so one
        // round is not enough.
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.Empty(left.Where(l => l.Reference.IsAlive).Select(l => l.What).Distinct());
    }

    // Not inlined, so no local of this frame keeps the old scene reachable.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string, WeakReference)> Remember()
    {
        var scene = Runtime.ActiveScene;
        var remembered = new List<(string, WeakReference)> { ($"scene {scene.Name}", new(scene)), ($"entities of {scene.Name}", new(WorldHolder.World)) };
        foreach (var obj in scene.AllObjects())
        {
            remembered.Add(($"{scene.Name}/{obj.Name}", new(obj)));
            foreach (var behaviour in obj.Behaviours) remembered.Add(($"{scene.Name}/{obj.Name}:{behaviour.GetType().Name}", new(behaviour)));
        }
        return remembered;
    }
}
