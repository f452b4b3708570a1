namespace Tindermoss.Engine.Animation;

/// <summary>Named floats that the game's unit code sets and the state choosers read.</summary>
public sealed class AnimatorParameters
{
    private readonly Dictionary<string, float> floats = [];

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;
}
