namespace Tindermoss.Game.Data.Settings;

/// <summary>A throw: lands within the radius, peaks at the height, takes the duration, ends at endHeight above its start.</summary>
public sealed class DropSettings(float radius, float height, float duration, float endHeight)
{
    public float radius = radius;
    public float height = height;
    public float duration = duration;
    public float endHeight = endHeight;
}
