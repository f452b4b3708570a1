using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Chunks;

namespace Tindermoss.Tests.Game.Chunks;

/// <summary>A row of plain chunks for the building arena: ground, marker and a bare price sign with its trigger.</summary>
public sealed class ChunkField
{
    public const string Label = "Price";

    public static Vector3 At(int index) => new(6 + index * 6, 0, 6);

    /// <summary>A chunk's ground at a place of the row, and the marker that asks for its sign.</summary>
    public static SceneObject Chunk(string id, int index)
    {
        var ground = new SceneObject(id + "_Ground");
        ground.Transform.Position = At(index);
        var marker = new SceneObject(id + "_Marker");
        marker.AddBehaviour<EntityMarker>();
        marker.AddBehaviour<ConvertToBuildableWorldChunkProvider>(p =>
        {
            p.Validate(id, ground);
            p.value.buildTriggerTemplate = Sign;
        });
        return ground;
    }

    /// <summary>An object that appears once the chunk of this id is built.</summary>
    public static SceneObject Waiting(string id, bool authoredActive = true)
    {
        var waiting = new SceneObject(id + "_Waiting");
        waiting.SetActive(authoredActive);
        var marker = new SceneObject(id + "_WaitingMarker");
        marker.AddBehaviour<EntityMarker>();
        marker.AddBehaviour<ConvertToChunkBuildWaitingChunkProvider>(p => p.Validate(id, waiting));
        return waiting;
    }

    public static Transform Holder(string id) => Runtime.ActiveScene.Roots.Last(r => r.Name == ChunkInitSystem.RootName).Transform.Find(id)!;

    public static SceneObject Cost(string id) => Holder(id).Find("Sign/Cost")!.Owner;

    public static Collider Trigger(string id) => Holder(id).Find("Sign/Trigger")!.Owner.GetBehaviour<Collider>()!;

    public static string Shown(string id) => Holder(id).Find("Sign/Cost/" + Label)!.Owner.GetBehaviour<Label>()!.Text;

    private static readonly Template Sign = new("Sign", parent =>
    {
        var root = new SceneObject("Sign", parent);
        var chunk = root.AddBehaviour<FixableWorldChunk>();
        var cost = new SceneObject("Cost", root.Transform);
        cost.SetActive(false);
        var label = new SceneObject(Label, cost.Transform).AddBehaviour<Label>();
        var coin = new SceneObject("Coin", cost.Transform);
        var trigger = new SceneObject("Trigger", root.Transform);
        var volume = trigger.AddBehaviour<BoxVolume>(v => { v.IsTrigger = true; v.Size = new Vector3(2, 2, 2); v.Offset = Vector3.UnitY; });
        trigger.AddBehaviour<FixTrigger>(t => t.fixable = chunk);
        var activation = trigger.AddBehaviour<WorldBuyActivation>(a => { a.cost = cost; a.trigger = volume; });
        root.AddBehaviour<WorldChunkBuildCost>(c => { c.value = label; c.goldIcon = coin; c.buyActivation = activation; });
        return root;
    });
}
