using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Debug;
using Tindermoss.Game.Progress;

namespace Tindermoss.Tests.Game.Frame;

[Collection("Runtime")]
public sealed class DebugTests : RuntimeTest
{
    private static readonly Expandable Wood = new() { tag = "Wood" };

    public DebugTests()
    {
        Preferences.Open(new MemorySaveMedium());
        Clock.SetTargetFrameRate(2);
    }

    [Fact]
    public void Twenty_quick_taps_add_a_million_each_time_and_a_long_pause_starts_the_series_again()
    {
        ExpandableCheat cheat = null!;
        Load("Counter", () =>
        {
            var counter = new SceneObject("Counter");
            counter.AddBehaviour<Image>();
            cheat = counter.AddBehaviour<ExpandableCheat>(c => c.Setup(Wood));
        });
        Frames(1);
        var tap = cheat.Transform.Find("CheatTap")!.Owner.GetBehaviour<Button>()!;

        void Taps(int count, int framesBetween)
        {
            for (var i = 0; i < count; i++)
            {
                Frames(framesBetween);
                tap.Click();
            }
        }

        // Half-second frames: six frames are a gap of exactly three seconds, still quick enough.
        Taps(19, 6);
        Assert.Equal(0, ProgressionData.GetExpandable("Wood"));
        Taps(1, 6);
        Assert.Equal(1_000_000, ProgressionData.GetExpandable("Wood"));
        Assert.Equal(0, cheat.amount);

        Taps(10, 1);
        Taps(1, 7);
        Assert.Equal(1, cheat.amount);
        Taps(19, 1);
        Assert.Equal(2_000_000, ProgressionData.GetExpandable("Wood"));
    }
}
