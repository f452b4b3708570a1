using System.Numerics;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Engine.Animation;

/// <summary>A bone's local turn at a time; the ease shapes the way from this key to the next.</summary>
public readonly record struct RotationKey(float Time, Quaternion Value, Ease Ease = Ease.Linear) : ITimedKey
{
    /// <summary>A key from angles in degrees: pitch about x, yaw about y, roll about z.</summary>
    public static RotationKey Degrees(float time, float pitch, float yaw = 0f, float roll = 0f, Ease ease = Ease.Linear) =>
        new(time, Quaternion.CreateFromYawPitchRoll(yaw * DegreesToRadians, pitch * DegreesToRadians, roll * DegreesToRadians), ease);

    private const float DegreesToRadians = MathF.PI / 180f;
}

/// <summary>A bone's local position or scale at a time; the ease shapes the way from this key to the next.</summary>
public readonly record struct VectorKey(float Time, Vector3 Value, Ease Ease = Ease.Linear) : ITimedKey;

/// <summary>Anything keyed at a time along a motion.</summary>
public interface ITimedKey
{
    float Time { get; }
}
