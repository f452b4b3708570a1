using Tindermoss.Content.Models;
using Tindermoss.Content.Scenes;
using Tindermoss.Content.Settings;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Travel;

namespace Tindermoss.Content.World;

/// <summary>Lights a world's gate inside the stone ring its land set up, leading to the next world once the boss is down.</summary>
public static class GateBuilder
{
    /// <summary>
    /// The gateway goes in the ring drawn under the land, or at the gate's anchor when the land is not drawn. It is
    /// authored open; the rules hide it a second in if the boss still lives. Without a named exit the hero steps out at
    /// the next world's first one.
    /// </summary>
    public static TeleportationEntry Build(WorldSceneParts parts, int nextWorld, string bossKey, string exit, string gateName = "WorldGate")
    {
        var ring = parts.Land?.Find(gateName)?.Find(gateName) ?? parts.World.Transform.Find("Anchors/" + gateName)
            ?? throw new InvalidOperationException("The land has no world gate to light.");
        var gateway = Portal.Gateway(ring);
        var worlds = WorldCatalogue.All();
        var next = BootScene.WorldScene(nextWorld);
        if (exit.Length == 0 && WorldScene.PlanOf(next)?.Exits is [var first, ..]) exit = first.Name;
        return gateway.AddBehaviour<TeleportationEntry>(g =>
        {
            g.sceneTeleportTo = next;
            g.loadScene = parts.Loader;
            g.nextSceneId = nextWorld;
            g.endPointTag = exit;
            g.worldSettings = nextWorld < worlds.Count ? worlds[nextWorld] : null;
            g.bossWorldKey = bossKey;
        });
    }
}
