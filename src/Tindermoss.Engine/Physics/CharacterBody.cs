using System.Numerics;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Physics;

/// <summary>A character controller: an upright capsule standing on its object's position that walks where it is told and no further.</summary>
public sealed class CharacterBody : Collider
{
    // Sub-steps no longer than half the radius cannot pass through a wall, however thin.
    private const float SubStepOfRadius = 0.5f;
    private const int MaxSubSteps = 64;
    private const int PushPasses = 4;
    private const float Skin = 0.001f;
    // A body put down under the land, as a spawn point or teleport given without its height may be, climbs to the
    // ground above it from this deep; deeper than that it is taken to be in a pit or cave of its own.
    private const float BuriedReach = 40f;

    private readonly List<Collider> nearby = [];
    private int settledVersion = -1;

    public float Radius { get; set; } = 0.4f;

    public float Height { get; set; } = 1.8f;

    /// <summary>Ledges up to this high are stepped onto; anything higher is a wall.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>Layers whose solid volumes block this body.</summary>
    public int BlockedBy { get; set; } = Layers.Everything;

    /// <summary>Whether the last move ended standing on ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>World units per second of the last move.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool IsObstacle => false;

    /// <summary>Walks by a world offset: slides along walls, keeps out of other bodies, follows the ground and never leaves it.</summary>
    public void Move(Vector3 delta)
    {
        if (!IsActiveAndEnabled) return;
        var start = Transform.Position;
        var position = start;
        // Placed under the ground, as a spawn point or teleport on a hill may be: stand on it first, or the body would
        // fall for ever. A body that stood on ground after its last move and has not been moved since is on it.
        var undisturbed = IsGrounded && Transform.Version == settledVersion;
        if (!undisturbed && !PhysicsWorld.GroundBelow(position with { Y = position.Y + StepHeight }, float.PositiveInfinity, out _)
            && PhysicsWorld.GroundBelow(position with { Y = position.Y + BuriedReach }, BuriedReach, out var buried))
        {
            position.Y = buried;
        }
        var flat = new Vector2(delta.X, delta.Z);
        var length = flat.Length();
        var stepLength = MathF.Max(0.01f, Radius * SubStepOfRadius);
        var steps = Math.Clamp((int)MathF.Ceiling(length / stepLength), 1, MaxSubSteps);
        // A move too long for the sub-steps is shortened, never taken in bigger strides.
        if (length > steps * stepLength) flat *= steps * stepLength / length;
        var step = new Vector3(flat.X, 0f, flat.Y) / steps;

        var grounded = false;
        for (var i = 0; i < steps; i++)
        {
            var candidate = position + step;
            if (!TryStand(ref candidate, position.Y))
            {
                // Along the edge of the land or into a corner: keep whichever single axis still works.
                var alongX = position + step with { Z = 0f };
                var alongZ = position + step with { X = 0f };
                if (TryStand(ref alongX, position.Y)) candidate = alongX;
                else if (TryStand(ref alongZ, position.Y)) candidate = alongZ;
                else break;
            }
            position = candidate;
            grounded = true;
        }
        if (!grounded && PhysicsWorld.GroundBelow(position with { Y = position.Y + StepHeight }, float.PositiveInfinity, out var below))
        {
            position.Y = below;
            grounded = true;
        }
        if (!grounded) position.Y += delta.Y;

        Transform.Position = position;
        IsGrounded = grounded;
        Velocity = Clock.FrameTime > 0f ? (position - start) / Clock.FrameTime : Vector3.Zero;
        PhysicsWorld.Refresh(this);
        settledVersion = Transform.Version;
    }

    private protected override WorldShape BuildShape() => CapsuleAt(Transform.Position);

    private WorldShape CapsuleAt(Vector3 feet) => WorldShape.Capsule(feet + Offset + new Vector3(0f, Height / 2f, 0f), Radius, Height);

    /// <summary>Pushes a place out of solids, then puts it on the ground; false if that cannot be done there.</summary>
    private bool TryStand(ref Vector3 place, float feetY)
    {
        place.Y = feetY;
        var pass = 0;
        while (PushOut(ref place))
        {
            if (++pass == PushPasses) return false;
        }
        if (!PhysicsWorld.GroundBelow(place with { Y = feetY + StepHeight }, float.PositiveInfinity, out var ground)) return false;
        place.Y = ground;
        return true;
    }

    private bool PushOut(ref Vector3 place)
    {
        var body = CapsuleAt(place);
        // Against ground boxes only the part above a step counts, so ledges and ramps are walked onto.
        var raised = WorldShape.Capsule(body.Center + new Vector3(0f, StepHeight / 2f, 0f), Radius, Height - StepHeight);
        PhysicsWorld.Gather(body.Min - new Vector3(Radius), body.Max + new Vector3(Radius), nearby);
        var pushed = false;
        for (var i = 0; i < nearby.Count; i++)
        {
            var other = nearby[i];
            if (other.IsTrigger || !other.Registered || !Layers.InMask(other.Layer, BlockedBy) || IsOwnPart(other)) continue;
            PhysicsWorld.Refresh(other);
            var box = other.Shape.Kind == ShapeKind.Box;
            ref readonly var against = ref box && other.IsGround ? ref raised : ref body;
            // Apart bounds cannot touch: most of the gathered neighbours end here, before the exact test.
            if (!against.BoundsOverlap(other.Shape)) continue;
            var push = box ? BoxPush(against, other.Shape) : RoundPush(body, other.Shape, other.Serial < Serial);
            if (push == Vector3.Zero) continue;
            place += push;
            body = CapsuleAt(place);
            raised = WorldShape.Capsule(body.Center + new Vector3(0f, StepHeight / 2f, 0f), Radius, Height - StepHeight);
            pushed = true;
        }
        return pushed;
    }

    // The body's own object and what it carries (a shield, a hit box) never block it.
    private bool IsOwnPart(Collider other)
    {
        for (var t = other.Transform; t is not null; t = t.Parent)
        {
            if (t == Transform) return true;
        }
        return false;
    }

    private static Vector3 RoundPush(in WorldShape body, in WorldShape other, bool olderOther)
    {
        var reach = body.Radius + other.Radius;
        var gap = MathF.Max(0f, MathF.Abs(body.Center.Y - other.Center.Y) - body.HalfSegment - other.HalfSegment);
        if (gap >= reach) return Vector3.Zero;
        var away = new Vector2(body.Center.X - other.Center.X, body.Center.Z - other.Center.Z);
        var apart = away.Length();
        var needed = MathF.Sqrt(reach * reach - gap * gap);
        if (apart >= needed) return Vector3.Zero;
        // Two bodies on one spot part along x, the younger one giving way.
        var direction = apart > 1e-5f ? away / apart : new Vector2(olderOther ? 1f : -1f, 0f);
        var push = direction * (needed - apart + Skin);
        return new Vector3(push.X, 0f, push.Y);
    }

    private static Vector3 BoxPush(in WorldShape body, in WorldShape box)
    {
        Overlap.ClosestToBox(body, box, out var core, out var onBox);
        var offset = core - onBox;
        var distanceSquared = offset.LengthSquared();
        if (distanceSquared >= body.Radius * body.Radius) return Vector3.Zero;
        if (distanceSquared < 1e-10f) return OutOfBox(body, box, core);
        var across = new Vector2(offset.X, offset.Z);
        var apart = across.Length();
        if (apart < 1e-5f) return Vector3.Zero;
        var needed = MathF.Sqrt(body.Radius * body.Radius - offset.Y * offset.Y);
        var push = across / apart * (needed - apart + Skin);
        return new Vector3(push.X, 0f, push.Y);
    }

    // The core is inside the box: leave through the nearest side wall.
    private static Vector3 OutOfBox(in WorldShape body, in WorldShape box, Vector3 core)
    {
        var local = Vector3.Transform(core - box.Center, Quaternion.Conjugate(box.Rotation));
        var useX = box.Half.X - MathF.Abs(local.X) <= box.Half.Z - MathF.Abs(local.Z);
        var axis = useX ? new Vector3(MathF.Sign(local.X) is 0 ? 1 : MathF.Sign(local.X), 0, 0) : new Vector3(0, 0, MathF.Sign(local.Z) is 0 ? 1 : MathF.Sign(local.Z));
        var depth = useX ? box.Half.X - MathF.Abs(local.X) : box.Half.Z - MathF.Abs(local.Z);
        var world = Vector3.Transform(axis, box.Rotation);
        var across = new Vector2(world.X, world.Z);
        if (across.LengthSquared() < 1e-8f) return Vector3.Zero;
        across = Vector2.Normalize(across) * (depth + body.Radius + Skin);
        return new Vector3(across.X, 0f, across.Y);
    }
}
