using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Chunks;
using Tindermoss.Content.Ui;

namespace Tindermoss.Content.World;

/// <summary>
/// Makes a piece of a world's ground into a chunk bought through a price sign: the sign with its hidden price and
/// approach trigger, the rope outline and faded ground of the empty plot, the show of its buying, and the marker
/// that the chunk system turns into a chunk.
/// </summary>
public static class ChunkBuilder
{
    public const string RevealTag = FixTrigger.PlayerTag;

    private static readonly Vector3 PayZone = new(3f, 2.5f, 3f);
    private static readonly Vector3 PriceAbove = new(0.22f, 0f, -0.1f);
    /// <summary>
    /// The sign stands a step to the left of the spot where the hero pays, a little behind it, so neither the board
    /// nor the price floating over it covers him while the gold runs out of his purse.
    /// </summary>
    private static readonly Vector3 SignAside = new(-1.7f, 0f, 0.5f);
    private static readonly Vector2 PriceSize = new(96, 40);

    /// <summary>The ground spreads out past its size and settles.</summary>
    public static readonly Curve GroundPop = new(new CurveKey(0f, 0.2f), new CurveKey(0.55f, 1.08f), new CurveKey(0.8f, 0.97f), new CurveKey(1f, 1f));

    /// <summary>Squash, stretch, settle: what appears with a chunk and a price sign that comes up for sale.</summary>
    public static readonly Curve ItemsPressure = new(new CurveKey(0f, 0f), new CurveKey(0.2f, 0.25f), new CurveKey(0.5f, -0.15f), new CurveKey(0.75f, 0.05f), new CurveKey(1f, 0f));

    public static readonly Curve ItemsHeight = new(new CurveKey(0f, 0f), new CurveKey(0.45f, 0.5f), new CurveKey(1f, 0f));

    /// <summary>The coin on the sign swells at each payment and shrinks back.</summary>
    private static readonly Curve CoinSwell = new(new CurveKey(0f, 1f), new CurveKey(0.4f, 1.45f), new CurveKey(1f, 1f));

    /// <summary>
    /// Marks <paramref name="ground"/> as the chunk <paramref name="chunkId"/>, its sign at <paramref name="signAt"/> and
    /// its outline of <paramref name="size"/> (x by z) round the ground's position. Its price and turn come from the
    /// table rows <c>chunkId_UpgradeCost</c> and <c>chunkId_Order</c>.
    /// </summary>
    public static SceneObject Build(Transform? parent, string chunkId, SceneObject ground, Vector3 signAt, Vector2 size)
    {
        var marker = new SceneObject(chunkId + "_Chunk", parent);
        marker.Transform.Position = ground.Transform.Position;
        var sign = SignTemplate(chunkId, ground, signAt - ground.Transform.Position, size);
        marker.AddBehaviour<EntityMarker>();
        marker.AddBehaviour<ConvertToBuildableWorldChunkProvider>(p =>
        {
            p.Validate(chunkId, ground);
            p.value.buildTriggerTemplate = sign;
        });
        return marker;
    }

    /// <summary>Shows <paramref name="waiting"/> only once the chunk is built.</summary>
    public static void WaitFor(string chunkId, SceneObject waiting)
    {
        var marker = new SceneObject(chunkId + "_Waits_" + waiting.Name);
        marker.AddBehaviour<EntityMarker>();
        marker.AddBehaviour<ConvertToChunkBuildWaitingChunkProvider>(p => p.Validate(chunkId, waiting));
    }

    private static Template SignTemplate(string chunkId, SceneObject ground, Vector3 offset, Vector2 size) => new(chunkId + "_Sign", parent =>
    {
        var root = new SceneObject("PriceSign", parent);
        var chunk = root.AddBehaviour<FixableWorldChunk>();
        Chunks.Outline(root.Transform, size);
        var fallow = ground.Transform.Find(ChunkGround.GroundName) is { } drawn
            ? Chunks.Fallow(root.Transform, drawn.Owner.GetBehaviour<MeshRenderer>()?.Mesh, drawn.LocalToWorld * Matrix4x4.CreateTranslation(-ground.Transform.Position))
            : null;
        root.AddBehaviour<ChunkPopShow>(s => { s.chunk = chunk; s.fallow = fallow; s.ground = ground; s.size = size; });
        var stand = new SceneObject("Stand", root.Transform);
        stand.Transform.LocalPosition = offset + SignAside;
        Chunks.Stake(stand.Transform);
        var (board, coin) = Chunks.PriceBoard(stand.Transform);
        board.SetActive(false);
        var price = PriceLabel(board.Transform);
        var trigger = new SceneObject("PayTrigger", stand.Transform);
        trigger.Transform.LocalPosition = -SignAside;
        var volume = trigger.AddBehaviour<BoxVolume>(v => { v.IsTrigger = true; v.Size = PayZone; v.Offset = new Vector3(0, PayZone.Y / 2f, 0); });
        trigger.AddBehaviour<FixTrigger>(t => t.fixable = chunk);
        var activation = trigger.AddBehaviour<WorldBuyActivation>(a => { a.cost = board; a.trigger = volume; a.searchTag = RevealTag; });
        root.AddBehaviour<WorldChunkBuildCost>(c =>
        {
            c.value = price;
            c.goldIcon = coin;
            c.goldAnimation.curve = CoinSwell;
            c.buyActivation = activation;
        });
        return root;
    });

    private static Label PriceLabel(Transform board)
    {
        var root = new SceneObject("PriceText", board);
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Signs);
        root.AddBehaviour<WorldAnchor>(a => { a.Target = board; a.Offset = PriceAbove; a.KeepOnScreen = true; a.ScreenMargin = InterfaceLayers.EdgeMargin; });
        SignAwayInCutScene.On(root);
        return root.AddBehaviour<Label>(l =>
        {
            l.Size = PriceSize;
            l.FontSize = 26f;
            l.Color = Color.Hex("FFE07A");
            l.OutlineWidth = 3f;
            l.Wrap = false;
        });
    }
}
