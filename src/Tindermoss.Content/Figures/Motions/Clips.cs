using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Content.Figures.Motions;

/// <summary>The names of motion states and events that unit code plays and listens for.</summary>
public static class Clips
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string PowerAttack = "PowerAttack";
    public const string Death = "Death";
    public const string Jump = "Jump";

    /// <summary>The flinch of a struck enemy, played over whatever it was doing.</summary>
    public const string Hurt = "Hurt";

    /// <summary>The boss's charge: a low, leaning sprint.</summary>
    public const string Rush = "Rush";

    /// <summary>Raised when a blow lands: the blade, club or spear has arrived.</summary>
    public const string Hit = "hit";

    /// <summary>Raised when a foot touches the ground.</summary>
    public const string Step = "step";

    /// <summary>A turn key in degrees, easing out of it along the given curve.</summary>
    public static RotationKey R(float time, float pitch, float yaw = 0f, float roll = 0f, Ease ease = Ease.InOutSine) =>
        RotationKey.Degrees(time, pitch, yaw, roll, ease);

    /// <summary>A pelvis place key: lifted or dropped from the hip height and pushed along z.</summary>
    public static VectorKey Hip(float time, float hipHeight, float lift, float forward = 0f, Ease ease = Ease.InOutSine) =>
        new(time, new(0, hipHeight + lift, forward), ease);
}
