using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Content.Scenes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Arrival;
using Tindermoss.Game.Quests.Starters;

namespace Tindermoss.Content.World;

/// <summary>
/// The knight's arrival on the first world's shore: the ship sails in from the east to its mooring across the
/// jetty's end, watched from out on the water with the beach behind, and he jumps from its landward rail onto the
/// jetty and walks ashore.
/// </summary>
public static class ShoreArrival
{
    public const string QuestId = "Quest_Arrival";

    // Lying across the jetty's end, a short jump from its landward rail to the planks.
    private static readonly Vector3 Mooring = new(-0.9f, 0f, -14.7f);
    private const float MooringYaw = -96f;
    // From the east along the coast, so the ship glides in from the frame's right with the beach behind it.
    private static readonly Vector3 SailFrom = new(20f, 0f, 2f);
    // Deck and rail in the ship's own frame, +x being its landward side once it lies bow to the west.
    private static readonly Vector3 DeckSpot = new(0.2f, Boats.ShipDeck, -0.6f);
    private static readonly Vector3 RailSpot = new(1.2f, Boats.ShipDeck, -0.3f);
    // Low over the water south-west of the mooring, looking landward past the ship up the jetty to the beach: the land
    // fills the back of the frame, and the game camera behind the hero is a short turn away for the glide back.
    private static readonly Vector3 ViewFrom = new(-8.5f, 4.5f, -24f);
    private static readonly Vector3 ViewAt = new(0.5f, 1f, -11.5f);

    /// <summary>The game's first quest; the quests that follow start after it.</summary>
    public static Quest Quest { get; } = new() { id = QuestId, mainQuest = true };

    /// <summary>Builds the sailing ship beside the moored one and the quest that plays the arrival.</summary>
    public static void Build(WorldSceneParts parts)
    {
        // The moored ship lies where the arrival leaves it, so a later visit finds it as it was.
        var moored = parts.Land?.Find("Landing/Ship")?.Owner;
        var at = Mooring with { Y = moored?.Transform.Position.Y ?? 0f };
        var yaw = MooringYaw;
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
