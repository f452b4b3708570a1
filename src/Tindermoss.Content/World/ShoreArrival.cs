using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Content.Scenes;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Arrival;
using Tindermoss.Game.Quests.Starters;

namespace Tindermoss.Content.World;

/// <summary>
/// The knight's arrival on the first world's shore: the ship sails in from the south to its mooring alongside the
/// jetty, watched from out on the water with the beach behind, and he jumps from its rail onto the jetty and walks ashore.
/// </summary>
public static class ShoreArrival
{
    public const string QuestId = "Quest_Arrival";

    // From out at sea in the south, so the ship runs bow first up beside the jetty to its mooring.
    private static readonly Vector3 SailFrom = new(0f, 0f, -9f);
    // Deck and rail in the ship's own frame; the ship lies bow to the beach, so -x is its side to the jetty.
    private static readonly Vector3 DeckSpot = new(0.4f, Boats.ShipDeck, -0.2f);
    private static readonly Vector3 RailSpot = new(-1.2f, Boats.ShipDeck, 2.1f);
    // From the rail west over the gap onto the planks, a touch towards the beach.
    private static readonly Vector3 JumpDirection = new(-1f, 0f, 0.12f);
    // Out on the water astern of the ship, looking up the jetty to the beach and the village behind: the ship runs in
    // away from the eye, and the game camera behind the hero is a short rise away for the glide back.
    private static readonly Vector3 ViewFrom = new(0f, 4.4f, -27f);
    private static readonly Vector3 ViewAt = new(2f, 1.2f, -6f);

    /// <summary>The game's first quest; the quests that follow start after it.</summary>
    public static Quest Quest { get; } = new() { id = QuestId, mainQuest = true };

    /// <summary>Builds the sailing ship beside the moored one and the quest that plays the arrival.</summary>
    public static void Build(WorldSceneParts parts)
    {
        // The moored ship lies where the arrival leaves it, so a later visit finds it as it was.
        var moored = parts.Land?.Find("Landing/Ship")?.Owner;
        var at = new Vector3(MossgateShore.Mooring.At.X, moored?.Transform.Position.Y ?? 0f, MossgateShore.Mooring.At.Y);
        var yaw = MossgateShore.Mooring.Yaw;
        if (moored is not null) moored.Transform.SetPositionAndRotation(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));

        var sailing = Boats.Ship(parts.World.Transform, seed: 11);
        sailing.Name = "ArrivalShip";
        sailing.Transform.Position = at;
        sailing.Transform.Yaw = yaw;
        var deck = Spot("ShipPlayerTarget", sailing.Transform, DeckSpot);
        var rail = Spot("PlayerMoveTarget", sailing.Transform, RailSpot);
        sailing.AddBehaviour<ShipSailIn>(s => s.sailFrom = SailFrom);
        Sway(sailing);
        if (moored is not null) Sway(moored);
        sailing.SetActive(false);

        var viewpoint = new SceneObject("ArrivalViewpoint", parts.World.Transform).Transform;
        viewpoint.Position = ViewFrom;
        viewpoint.LookAt(ViewAt);

        new SceneObject("QuestPlayerArrival", parts.World.Transform).AddBehaviour<QuestPlayerArrival>(q =>
        {
            q.quest = Quest;
            q.canvas = parts.Hud;
            q.demonstrationTarget = viewpoint;
            q.shipPlayerTarget = deck;
            q.playerMoveTarget = rail;
            q.shipOnAnimation = sailing;
            q.regularShip = moored;
            q.jumpDirection = JumpDirection;
        });
        // A new game starts here: nothing comes before the arrival.
        new SceneObject("ArrivalLauncher", parts.World.Transform).AddBehaviour<QuestLauncher>(l => { l.quest = Quest; l.active = true; });
    }

    private static void Sway(SceneObject ship) => ship.AddBehaviour<ShipSway>(s => s.hull = ship.Transform.Find("Hull"));

    private static Transform Spot(string name, Transform ship, Vector3 local)
    {
        var spot = new SceneObject(name, ship).Transform;
        spot.LocalPosition = local;
        return spot;
    }
}
