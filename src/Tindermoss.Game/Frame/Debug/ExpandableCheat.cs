using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Extensions;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Frame.Debug;

/// <summary>A tester's shortcut on a resource counter: twenty quick taps add a million of its resource. Nothing shows it.</summary>
public sealed class ExpandableCheat : Behaviour
{
    public const int TapsNeeded = 20;
    public const float MaxGapSeconds = 3f;
    public const int Reward = 1_000_000;
    private const string TapAreaName = "CheatTap";

    public Expandable? type;
    public int amount;
    public float prevTime;
    public float timeSpend;

    public void Setup(Expandable item) => type = item;

    protected override void OnStarted()
    {
        TapArea().AddListener(CheatTick);
        prevTime = (float)Clock.Time;
        amount = 0;
    }

    /// <summary>An invisible button over the whole counter.</summary>
    /// <remarks>On a child, because an object lays out only its first widget and the counter's is its face.</remarks>
    private Button TapArea()
    {
        var area = Transform.Find(TapAreaName)?.Owner ?? new SceneObject(TapAreaName, Transform);
        var button = area.GetOrAddComponent<Button>();
        button.Stretch();
        button.Color = Color.Clear;
        return button;
    }

    /// <summary>One tap: a pause longer than the gap starts a new series with this tap as its first.</summary>
    public void CheatTick()
    {
        var now = (float)Clock.Time;
        timeSpend = now - prevTime;
        amount = timeSpend > MaxGapSeconds ? 1 : amount + 1;
        prevTime = now;
        if (amount == TapsNeeded) Cheat();
    }

    public void Cheat()
    {
        amount = 0;
        if (type is not null) ProgressionData.ChangeExpandable(type.tag, Reward);
    }
}
