namespace Tindermoss.Engine.Animation;

/// <summary>Named floats, switches and one-time triggers that the game's unit code sets and reads to choose states.</summary>
public sealed class AnimatorParameters
{
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, bool> switches = [];
    private readonly HashSet<string> triggers = [];

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public bool GetBool(string name) => switches.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => switches[name] = value;

    /// <summary>Arms a trigger; it stays armed until someone consumes it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>True once per arming: reading it disarms it.</summary>
    public bool ConsumeTrigger(string name) => triggers.Remove(name);
}
