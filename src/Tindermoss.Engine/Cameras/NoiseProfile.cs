namespace Tindermoss.Engine.Cameras;

/// <summary>How a camera shakes: the strength of the wobble in units and degrees, and how fast it wanders.</summary>
public sealed record NoiseProfile(float PositionAmplitude, float RotationAmplitude, float Frequency);

/// <summary>A rig's shake. It shakes while it has a profile, with smooth noise so the picture wobbles rather than jitters.</summary>
public sealed class CameraNoise
{
    private float time;

    public NoiseProfile? Profile { get; set; }

    /// <summary>Multiplies the profile's amplitude.</summary>
    public float Gain { get; set; } = 1f;

    /// <summary>Advances the noise and returns the offset in position and the tilt in degrees (pitch, yaw, roll).</summary>
    public (System.Numerics.Vector3 position, System.Numerics.Vector3 tilt) Sample(float deltaTime)
    {
        if (Profile is not { } profile) return default;
        time += deltaTime * profile.Frequency;
        var position = new System.Numerics.Vector3(Noise(time, 0.0f), Noise(time, 17.3f), Noise(time, 41.7f)) * profile.PositionAmplitude * Gain;
        var tilt = new System.Numerics.Vector3(Noise(time, 73.1f), Noise(time, 97.9f), Noise(time, 131.5f)) * profile.RotationAmplitude * Gain;
        return (position, tilt);
    }

    /// <summary>One-dimensional gradient noise in -1..1, seeded by a lane so the axes move apart.</summary>
    public static float Noise(float x, float lane)
    {
        x += lane;
        var cell = MathF.Floor(x);
        var t = x - cell;
        var a = Gradient((int)cell) * t;
        var b = Gradient((int)cell + 1) * (t - 1f);
        var fade = t * t * t * (t * (t * 6f - 15f) + 10f);
        return Math.Clamp((a + (b - a) * fade) * 2f, -1f, 1f);
    }

    private static float Gradient(int cell)
    {
        unchecked
        {
            var h = (uint)cell * 0x27d4eb2du;
            h ^= h >> 15;
            h *= 0x85ebca6bu;
            h ^= h >> 13;
            return (h & 0xffff) / 32767.5f - 1f;
        }
    }
}
