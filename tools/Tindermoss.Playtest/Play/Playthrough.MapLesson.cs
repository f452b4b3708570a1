using System.Numerics;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// The map lesson: while its hand points at the map button, the map is opened and the one town it shows pressed. A
/// trip toward a goal mostly ends the lesson first; this is done only once the gate out stands open, so it is not left behind.
/// </summary>
public sealed partial class Playthrough
{
    // A trip, a spare, and one more: a hand still pointing after that is a lesson that does not end.
    private const int MaxMapLessonTrips = 3;
    private int mapLessonTrips;

    private bool FollowMapHand()
    {
        if (fixtures.OpenGate is not { } gate || !Route.Reachable(sight.HeroPosition, gate.Transform.Position)) return false;
        if (fixtures.MapButton is not { } open || open.Transform.Find("MapFinger")?.Owner is not { ActiveInHierarchy: true }) return false;
        if (++mapLessonTrips > MaxMapLessonTrips) throw new GameHostException($"The map lesson's hand still points at the map after {MaxMapLessonTrips} trips.");
        bot.Paused = true;
        Press(open);
        var limit = host.FramesRun + (long)(WindowSeconds * Clock.TargetFrameRate);
        while (!fixtures.MapVillages().Any() && host.FramesRun < limit) Frame();
        if (fixtures.MapVillages().Select(v => ((Button button, Vector3 to)?)v).FirstOrDefault() is not { } town)
        {
            bot.Paused = false;
            Add($"the map lesson's map showed no town (the tap met {Fixtures.TopWidgetAt(open.ScreenRect.Center)?.SceneObject.Name ?? "nothing"})");
            return false;
        }
        Press(town.button);
        Await(() => sight.HeroSeen && Vector3.Distance(Flat(sight.HeroPosition), Flat(town.to)) < 3f, TeleportSeconds, $"the map lesson's town to take the hero to {Where(town.to)}");
        Frames(0.5f);
        bot.Paused = false;
        Add($"followed the map lesson's hand to {Where(town.to)}");
        return true;
    }
}
