using Tindermoss.Engine;
using Tindermoss.Engine.Sequences;

namespace Tindermoss.Game.Loot.BloodMoon;

/// <summary>The timed blood moon, under which killed units drop twice the loot; it outlives scene loads, not the app.</summary>
public static class BloodMoonHandle
{
    static BloodMoonHandle() => Statics.Register(static () =>
    {
        Enable = false;
        BloodMoonStarted = BloodMoonStartedWithBonus = BloodMoonEnded = null;
    });

    public static bool Enable { get; private set; }

    public static event Action? BloodMoonStarted;

    public static event Action? BloodMoonStartedWithBonus;

    public static event Action? BloodMoonEnded;

    /// <summary>Returns at once; overlapping moons are not merged, so the first to end turns the moon off.</summary>
    public static void EnableFor(int seconds, bool bonus) => _ = Run(seconds, bonus);

    private static async Sequence Run(int seconds, bool bonus)
    {
        Enable = true;
        BloodMoonStarted?.Invoke();
        if (bonus) BloodMoonStartedWithBonus?.Invoke();
        Scheduler.Survive();
        await Wait.Seconds(seconds);
        Enable = false;
        BloodMoonEnded?.Invoke();
    }
}
