/*
 * Builds the pet's three motions by keying its bones over time. Bones are found by slash-separated
 * paths that start at the body, so these names must match the bones that Pet creates. For calls
 * the three builders with one resting body height, and the body's keys return to that height at
 * the end of a motion. Idle and Run loop, while Attack is built without looping.
 */
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Tweens;
using static Tindermoss.Content.Figures.Motions.Clips;

namespace Tindermoss.Content.Figures.Motions;

/// <summary>The pet's motions: a happy bobbing idle with a wagging tail, a bounding run and a snapping pounce.</summary>
public static class PetMotions
{
    public const string Body = "PetBody";
    public const string Head = Body + "/PetHead";
    /// <summary>
    /// The tail hangs under the body, so its path starts with Body. A renamed bone needs its new
    /// name both here and in Pet.
    /// </summary>
    public const string Tail = Body + "/PetTail";

    public static string Leg(string which) => $"{Body}/PetLeg{which}";

    public static IReadOnlyList<Motion> For(float bodyHeight) => [Idle(bodyHeight), Run(bodyHeight), Attack(bodyHeight)];

    /// <summary>
    /// The last key of a track repeats its first, so the loop closes without a jump. The tail flips
    /// sides at 0.3 second steps, which gives two full wags to one 1.2 second bob.
    /// </summary>
    public static Motion Idle(float y) => new Motion(Clips.Idle, 1.2f, looping: true)
        .Move(Body, new VectorKey(0, new(0, y, 0), Ease.InOutSine), new VectorKey(0.6f, new(0, y + 0.03f, 0), Ease.InOutSine), new VectorKey(1.2f, new(0, y, 0)))
        .Rotate(Head, R(0, 0, 0, 8), R(0.6f, -6, 0, -8), R(1.2f, 0, 0, 8))
        .Rotate(Tail, R(0, -30, 30), R(0.3f, -30, -30), R(0.6f, -30, 30), R(0.9f, -30, -30), R(1.2f, -30, 30));

    public static Motion Run(float y)
    {
        const float length = 0.4f;
        var run = new Motion(Clips.Run, length, looping: true)
            .Move(Body, new VectorKey(0, new(0, y, 0), Ease.OutQuad), new VectorKey(length / 2, new(0, y + 0.14f, 0), Ease.InQuad), new VectorKey(length, new(0, y, 0)))
            .Rotate(Body, R(0, 8), R(length / 2, -10), R(length, 8))
            .Rotate(Tail, R(0, -10), R(length / 2, -50), R(length, -10))
            .Event(Step, 0);
        foreach (var (leg, sign) in (ValueTuple<string, float>[])[("FL", 1), ("FR", 1), ("BL", -1), ("BR", -1)])
        {
            // Front and back pairs swing in opposition: at the start the front legs are at 40 and
            // the back legs at -40, and halfway through they have changed places.
            run.Rotate(Leg(leg), R(0, 40 * sign), R(length / 2, -40 * sign), R(length, 40 * sign));
        }
        return run;
    }

    /// <summary>A crouch, a leap forward with the head down and a snap at the top, where the bite lands.</summary>
    public static Motion Attack(float y)
    {
        const float length = 0.5f;
        // One time drives the top of the leap, the head's snap and the Hit event, so they stay
        // together when it moves. It has to stay between the 0.12 crouch and the end.
        const float bite = 0.25f;
        return new Motion(Clips.Attack, length)
            .Move(Body, new VectorKey(0, new(0, y, 0), Ease.OutQuad), new VectorKey(0.12f, new(0, y - 0.05f, -0.04f), Ease.OutQuad),
                new VectorKey(bite, new(0, y + 0.12f, 0.18f), Ease.InOutSine), new VectorKey(length, new(0, y, 0)))
            .Rotate(Head, R(0, 0), R(0.12f, -12), R(bite, 22), R(length, 0))
            .Rotate(Tail, R(0, -30), R(bite, -60), R(length, -30))
            .Event(Hit, bite);
    }
}
