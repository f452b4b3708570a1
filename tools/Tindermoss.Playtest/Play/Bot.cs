using System.Numerics;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Loot.Chests;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// Plays the hero from what it sees, through the finger alone: revives him when he falls, fires the power attack
/// when it pulses with enemies near, picks up gold lying close, fights the zone it is clearing, opens chests on the
/// way, and otherwise walks to that zone.
/// </summary>
internal sealed class Bot(Sight sight, LootLedger ledger, Finger finger)
{
    private const float LootReach = 10f;
    // A foe this near is fought before any gold is picked up.
    private const float EngagedReach = 3.5f;
    private const float ChestReach = 28f;
    private const float PowerAttackReach = 3f;
    private const float EnemyStop = 0.9f;
    // A bottle is drunk this hurt with enemies this near, not sooner, as they come back only slowly.
    private const float HealShare = 0.35f;
    private const float HealReach = 6f;
    // A tap the bottle did not answer is tried again only after this long, not every frame.
    private const float BottleTapSeconds = 1f;
    private const float ZoneStop = 1.5f;
    // Foes of another zone this near in a boss's fight are drawn off by leading the boss this far past his middle.
    private const float StrayReach = 5f;
    private const float DrawPastMiddle = 5f;
    private const float DrawSeconds = 6f;
    // How far ahead of a step the bot looks for a mark about to burn.
    private const float MarkLookAhead = 0.8f;
    // This hurt with no bottle to drink, he runs to a freed village's fountain not too far off and stays there till
    // nearly whole; a boss is not left, as it heals while he is away.
    private const float RetreatShare = 0.3f;
    private const float HealedShare = 0.9f;
    private const float FountainReach = 60f;
    private const float FountainLookSeconds = 1f;
    // Now and then a stuck hero takes a few steps aside, which frees him from a corner the grid did not show.
    private const float StuckSeconds = 4f;
    private const float SidestepSeconds = 0.8f;
    // Held by a body standing on his way, as his own pet at a door, he rocks to and fro half a pace as the way is
    // planned again; that is no progress, so he must get clear of the spot by more than that.
    private const float StuckDistance = 1.2f;
    // The pet stands still beside him, so a way planned through its spot is walked round it, as a player would.
    private const float PetKeep = 1f;
    private const float PetAhead = 0.3f;
    // Gold chased this long without being taken lies somewhere the grid reaches but the hero does not.
    private const float LootChaseSeconds = 10f;
    // Unless sent into it, the hero keeps this far from the heart of an open world gate: its trigger and his girth lie
    // within it, and a sidestep or a way to gold behind it would otherwise carry him into the next world unasked.
    private const float GateKeep = 4f;

    private readonly Route route = new();
    private readonly HashSet<GoldChestPickupEcs> unreachableChests = [];
    // Gold that fell where no way leads is left, by the metre cell it lies in.
    private readonly HashSet<(int, int)> passedLoot = [];
    private Vector3 lastProgressAt;
    private float stillFor;
    private int sidesteps;
    private float sidestepFor;
    private Vector2 sidestep;
    private (int, int) chasedLoot;
    private float chasedFor;
    private float bottleWait;
    private Vector3? fountain;
    private float fountainLookWait;
    private float drawnFor;

    /// <summary>The zone the bot is clearing; none once nothing is left to clear.</summary>
    public ZoneSight? Target { get; set; }

    public int PowerAttacks { get; private set; }

    public int Revivals { get; private set; }

    public int PopupsClosed { get; private set; }

    public int BottleTaps { get; private set; }

    /// <summary>Frames spent walking out of a boss's burning marks.</summary>
    public int MarksLeft { get; private set; }

    /// <summary>A chest the bot was sent to open, wherever it stands.</summary>
    public GoldChestPickupEcs? Errand { get; set; }

    /// <summary>A spot the bot was sent to stand on, such as a pay trigger or a gate, and what it is there for.</summary>
    public (Vector3 at, string why)? Walk { get; set; }

    /// <summary>What the bot went for last, for a message when it gets nowhere.</summary>
    public string Doing { get; private set; } = "waiting";

    /// <summary>The heart of the open world gate, which the hero enters only when walked to it; none while it is shut.</summary>
    public Vector3? OpenGate { get; set; }

    /// <summary>Walking in to die on purpose, he neither drinks nor runs to a fountain.</summary>
    public bool Reckless { get; set; }

    /// <summary>While a window is worked by taps, the bot neither walks nor taps on its own.</summary>
    public bool Paused { get; set; }

    public void Decide()
    {
        if (finger.Busy || Paused) return;
        if (!sight.Ready)
        {
            // The HUD can go away under a held finger, as the arrival hides it; the stick answers only presses that
            // begin on it, so the finger comes up and presses afresh once the HUD is back.
            finger.Lift();
            return;
        }
        if (sight.ReviveButton is { } revive)
        {
            Doing = "reviving";
            Revivals++;
            finger.Tap(revive);
            return;
        }
        if (sight.PopupEnd is { } end)
        {
            // A popup stands over the game and catches the pointer, so the stick under it would not answer.
            Doing = "closing a popup";
            PopupsClosed++;
            finger.Tap(end);
            return;
        }
        if (sight.MapVillage is { } town)
        {
            // The popup's map shows one town and no close button: the way out is to travel there.
            Doing = "travelling by the popup's map";
            finger.Tap(town);
            return;
        }
        if (sight.HeroDead)
        {
            drawnFor = 0f;
            finger.Lift();
            return;
        }
        var hero = sight.HeroPosition;
        if (!Reckless && sight.Marks.Burns(hero) && StepOut(hero)) return;
        bottleWait -= Clock.FrameTime;
        if (!Reckless && bottleWait <= 0f && sight.HeroHealthShare < HealShare && sight.HealBottle is { } bottle && sight.Enemies().Any(e => Flat(e - hero) < HealReach))
        {
            Doing = "drinking a heal bottle";
            BottleTaps++;
            bottleWait = BottleTapSeconds;
            finger.Tap(bottle);
            return;
        }
        if (!Reckless && Retreat(hero) is { } spring)
        {
            Doing = "healing at a fountain";
            finger.Steer(ClearOfGate(hero, Unstick(hero, route.Toward(hero, spring, 0f))));
            return;
        }
        if (sight.ChargedPowerAttack is { } power && sight.Enemies().Any(e => Flat(e - hero) < PowerAttackReach))
        {
            Doing = "power attack";
            PowerAttacks++;
            finger.Tap(power);
            return;
        }
        if (Choose(hero) is not { } choice)
        {
            finger.Steer(Vector2.Zero);
            return;
        }
        var push = route.Toward(hero, choice.goal, choice.stop);
        // A mark about to burn is waited out at its edge rather than walked into; he comes back once it has struck.
        if (!Reckless && push != Vector2.Zero && sight.Marks.Burns(hero + new Vector3(push.X, 0f, push.Y) * MarkLookAhead))
        {
            Doing = "waiting out a burning mark";
            finger.Steer(Vector2.Zero);
            return;
        }
        if (choice.isLoot && (route.Blocked || Chased(Cell(choice.goal)))) passedLoot.Add(Cell(choice.goal));
        finger.Steer(ClearOfGate(hero, Unstick(hero, RoundPet(hero, push))));
    }

    private bool Engaged(Vector3 hero) => Target is not null && sight.Enemies().Any(e => Flat(e - hero) < EngagedReach);

    /// <summary>Walks out of the marks about to burn by the shortest way, staying near the foe he fights; false when no way out is seen.</summary>
    private bool StepOut(Vector3 hero)
    {
        var foe = Target is null ? null : Nearest(hero, sight.Enemies(Target.Name), float.MaxValue);
        // Bodies push him back, so a way past them is taken first; hemmed in, he tries through them all the same.
        var way = sight.Marks.WayOut(hero, foe, sight.Enemies().ToList());
        if (way == Vector2.Zero) way = sight.Marks.WayOut(hero, foe, []);
        if (way == Vector2.Zero) return false;
        Doing = "stepping out of a burning mark";
        MarksLeft++;
        finger.Steer(way);
        return true;
    }

    /// <summary>A spot it was sent to first, as leaving a pay trigger for gold stops the payment; then gold, the zone's enemies, a chest near by, and the zone itself.</summary>
    private (Vector3 goal, float stop, bool isLoot)? Choose(Vector3 hero)
    {
        if (Walk is { } walk)
        {
            Doing = walk.why;
            return (walk.at, 0f, false);
        }
        // Gold waits on the ground; a foe on him does not, and turning his back to pick it up only takes blows.
        if (!Engaged(hero) && Nearest(hero, ledger.Lying.Where(p => !passedLoot.Contains(Cell(p))), LootReach) is { } loot)
        {
            Doing = "picking up gold";
            return (loot, 0f, true);
        }
        if (Errand is { IsOpenedOnce: false } errand)
        {
            Doing = $"walking to {errand.SceneObject.Name}";
            return (errand.Transform.Position, 0f, false);
        }
        if (Target is null) return null;
        if (Target.IsBoss && DrawBossAway(hero) is { } deeper)
        {
            Doing = $"drawing {Target.Name} away from other foes";
            return (deeper, 0f, false);
        }
        if (Nearest(hero, sight.Enemies(Target.Name), float.MaxValue) is { } enemy)
        {
            Doing = $"fighting in {Target.Name}";
            return (enemy, EnemyStop, false);
        }
        if (NearestChest(hero) is { } chest)
        {
            Doing = $"opening {chest.SceneObject.Name}";
            return (chest.Transform.Position, 0f, false);
        }
        if (Target.Cleared) return null;
        Doing = $"walking to {Target.Name}";
        return (Target.Position, ZoneStop, false);
    }

    /// <summary>
    /// With foes of a neighbouring zone on him in a boss's fight, a spot past the boss's middle away from them: they
    /// give up on a hero so far from their home, and the boss follows him there.
    /// </summary>
    private Vector3? DrawBossAway(Vector3 hero)
    {
        var strays = sight.EnemiesBesides(Target!.Name).Where(e => Flat(e - hero) < StrayReach).ToList();
        if (strays.Count == 0) return null;
        // Foes that follow him all the same live too near the arena to shake off, so after a try he stands and fights
        // them all; he tries again only after a fall.
        drawnFor += Clock.FrameTime;
        if (drawnFor > DrawSeconds) return null;
        var from = strays.Aggregate(Vector3.Zero, (sum, e) => sum + e) / strays.Count;
        var away = (Target.Position - from) with { Y = 0f };
        if (away.LengthSquared() < 0.01f) return null;
        return Target.Position + Vector3.Normalize(away) * DrawPastMiddle;
    }

    /// <summary>The fountain he is running to while badly hurt in a fight, until he is nearly whole again.</summary>
    private Vector3? Retreat(Vector3 hero)
    {
        var share = sight.HeroHealthShare;
        if (fountain is not null && (share >= HealedShare || Walk is not null || Target is null)) fountain = null;
        if (fountain is not null) return fountain;
        fountainLookWait -= Clock.FrameTime;
        if (share >= RetreatShare || fountainLookWait > 0f || Walk is not null || Target is null or { IsBoss: true } || sight.HealBottle is not null) return null;
        fountainLookWait = FountainLookSeconds;
        fountain = sight.Zones.Where(z => z.Cleared).Select(z => z.Fountain).OfType<Vector3>()
            .Where(f => Flat(f - hero) < FountainReach).OrderBy(f => Flat(f - hero))
            .Select(f => (Vector3?)f).FirstOrDefault(f => Route.Reachable(hero, f!.Value));
        return fountain;
    }

    private bool Chased((int, int) cell)
    {
        if (cell != chasedLoot)
        {
            chasedLoot = cell;
            chasedFor = 0f;
        }
        chasedFor += Clock.FrameTime;
        return chasedFor > LootChaseSeconds;
    }

    private GoldChestPickupEcs? NearestChest(Vector3 hero)
    {
        foreach (var chest in sight.ClosedChests.OrderBy(c => Flat(c.Transform.Position - hero)))
        {
            if (Flat(chest.Transform.Position - hero) > ChestReach) return null;
            if (unreachableChests.Contains(chest)) continue;
            if (Route.Reachable(hero, chest.Transform.Position)) return chest;
            unreachableChests.Add(chest);
        }
        return null;
    }

    private Vector2 Unstick(Vector3 hero, Vector2 push)
    {
        if (sidestepFor > 0f)
        {
            sidestepFor -= Clock.FrameTime;
            return sidestep;
        }
        if (push == Vector2.Zero || Flat(hero - lastProgressAt) > StuckDistance)
        {
            lastProgressAt = hero;
            stillFor = 0f;
            sidesteps = 0;
            return push;
        }
        stillFor += Clock.FrameTime;
        if (stillFor < StuckSeconds) return push;
        stillFor = 0f;
        sidestepFor = SidestepSeconds;
        // A quarter turn from the blocked way to one side, then the other, then back the way he came, as wedged
        // between two walls neither side frees him.
        sidestep = (sidesteps++ % 3) switch
        {
            0 => new Vector2(-push.Y, push.X),
            1 => new Vector2(push.Y, -push.X),
            _ => -push,
        };
        route.Forget();
        return sidestep;
    }

    /// <summary>With his pet standing in the way he pushes, turns the push along its side, away from where it stands.</summary>
    private Vector2 RoundPet(Vector3 hero, Vector2 push)
    {
        if (push == Vector2.Zero || sight.Pet is not { } pet) return push;
        var toPet = new Vector2(pet.X - hero.X, pet.Z - hero.Z);
        var apart = toPet.Length();
        if (apart < 1e-4f || apart > PetKeep || Vector2.Dot(push, toPet / apart) < PetAhead) return push;
        var side = new Vector2(-toPet.Y, toPet.X) / apart;
        return Vector2.Dot(side, push) >= 0f ? side : -side;
    }

    /// <summary>Near an open gate he was not sent into, takes from a push whatever would carry the hero nearer it, so he slides round it.</summary>
    private Vector2 ClearOfGate(Vector3 hero, Vector2 push)
    {
        if (OpenGate is not { } gate || push == Vector2.Zero || Walk is { } walk && Flat(walk.at - gate) < GateKeep) return push;
        var away = new Vector2(hero.X - gate.X, hero.Z - gate.Z);
        if (away.Length() > GateKeep) return push;
        away = away.Length() > 0.01f ? Vector2.Normalize(away) : -push;
        var inward = -Vector2.Dot(push, away);
        if (inward <= 0f) return push;
        var slide = push + inward * away;
        // Pushed straight at it, he goes round it instead.
        return slide.Length() < 0.05f ? new Vector2(-away.Y, away.X) : Vector2.Normalize(slide);
    }

    private static Vector3? Nearest(Vector3 hero, IEnumerable<Vector3> points, float within)
    {
        Vector3? best = null;
        var bestDistance = within;
        foreach (var point in points)
        {
            var distance = Flat(point - hero);
            if (distance > bestDistance) continue;
            bestDistance = distance;
            best = point;
        }
        return best;
    }

    private static (int, int) Cell(Vector3 p) => ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Z));

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
