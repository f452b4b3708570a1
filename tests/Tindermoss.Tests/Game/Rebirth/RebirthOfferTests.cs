/*
 * Checks when the rebirth offer appears after a boss dies, what it allows and when the reopen
 * button is shown. Open builds an arena with one boss in a zone called Lair, stores the test's
 * progress, starts the world and enters the zone. The tests then kill the boss or click the
 * buttons, wait with Seconds and read the window's state and the saved rebirth flags.
 */
using System.Numerics;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Rebirth;
using Tindermoss.Game.Zones;
using Tindermoss.Tests.Game.Zones;
using Xunit;

namespace Tindermoss.Tests.Game.Rebirth;

[Collection("Runtime")]
public sealed class RebirthOfferTests : RuntimeTest
{
    private const string FinalBoss = "WhiteGolemBoss";

    private UiRebirthWindow window = null!;

    /// <summary>
    /// The boss key decides whether the lair holds the final boss. The save callback runs after the
    /// arena has loaded and before the first settled frame, because the world reads these values as
    /// it starts.
    /// </summary>
    private ZoneArena Open(string bossKey, Action? save = null)
    {
        ZoneViewModel lair = null!;
        var arena = ZoneArena.Open(a =>
        {
            lair = a.Zone("Lair", Vector3.Zero, 1, 0, ZoneArena.BossGround, units: ZoneArena.BossKeyed(bossKey));
            window = RebirthFixture.Window();
        });
        // The arena opens a fresh save as it loads; what the test stores goes in before the world starts.
        save?.Invoke();
        ZoneArena.Settle(1);
        lair.EnterZone();
        ZoneArena.Settle();
        // Guards the setup: without exactly one boss present, KillAll would prove nothing.
        Assert.Single(arena.UnitsOf("Lair"));
        return arena;
    }

    [Theory]
    [InlineData(null, FinalBoss, true)]
    [InlineData(null, "Boss", false)]
    [InlineData(GameProgressionStatus.Hard, FinalBoss, true)]
    [InlineData(GameProgressionStatus.Nightmare, FinalBoss, false)]
    public void Only_the_final_boss_outside_a_nightmare_opens_the_window_five_seconds_after_his_death(string? reborn, string boss, bool opens)
    {
        var arena = Open(boss, () => { if (reborn is not null) GameProgressionStatus.SetRebornDifficulty(reborn); });

        arena.KillAll("Lair");
        // Brackets the five-second delay: still shut at 4.8 seconds, decided by 5.2.
        Seconds(4.8f);
        Assert.False(window.IsWindowShown);
        Seconds(0.4f);

        Assert.Equal(opens, window.IsWindowShown);
        Assert.False(window.IsViewButtonShown);
        // The harder enemies end with the final boss, except in a nightmare, which has nothing after it.
        var flagKept = reborn is not null && (boss != FinalBoss || reborn == GameProgressionStatus.Nightmare);
        // After a hard game the final boss clears the flag, while another boss or a nightmare
        // keeps it. With no earlier rebirth it is false throughout.
        Assert.Equal(flagKept, GameProgressionStatus.PlayerWasReborn);
    }

    [Fact]
    public void After_a_hard_game_only_the_nightmare_can_be_taken()
    {
        var arena = Open(FinalBoss, () => GameProgressionStatus.SetRebornDifficulty(GameProgressionStatus.Hard));
        arena.KillAll("Lair");
        Seconds(5.5f);

        // The mark shows the difficulty already played, and its button can no longer be pressed,
        // which leaves the nightmare.
        Assert.True(window.hardToggle!.ActiveSelf);
        Assert.False(window.easyToggle!.ActiveSelf);
        Assert.False(window.hardButton!.Interactable);
        Assert.True(window.nightmareButton!.Interactable);
        Assert.Equal("500% GOLD FROM MONSTERS", window.nightmareFooterText!.Text);
    }

    [Theory]
    [InlineData(0, null, true)]
    [InlineData(0, GameProgressionStatus.Hard, false)]
    [InlineData(0, GameProgressionStatus.Nightmare, false)]
    [InlineData(1, null, false)]
    [InlineData(2, null, true)]
    public void A_world_start_after_the_final_bosss_death_shows_the_reopen_button(int aliveFlag, string? reborn, bool shown)
    {
        // The lair gets an ordinary boss, so only the stored flag can cause the button. Of the
        // values tried, 1 hides it while 0 and 2 show it, and an earlier rebirth hides it even at
        // 0.
        Open("Boss", () =>
        {
            if (reborn is not null) GameProgressionStatus.SetRebornDifficulty(reborn);
            Preferences.SetInt(RebirthWindowInitializeSystem.FinalBossAliveKey, aliveFlag);
        });

        Assert.Equal(shown, window.IsViewButtonShown);
        Assert.False(window.IsWindowShown);
    }

    [Fact]
    public void The_buttons_open_and_close_the_window_however_often_and_add_their_listeners_once()
    {
        Open("Boss", () => Preferences.SetInt(RebirthWindowInitializeSystem.FinalBossAliveKey, 0));
        // The second round would reveal listeners added again on each opening, which the counts
        // below then confirm.
        for (var round = 0; round < 2; round++)
        {
            window.openWindowButton!.Click();
            Assert.True(window.IsWindowShown);
            Assert.False(window.IsViewButtonShown);

            window.closeButton!.Click();
            Assert.False(window.IsWindowShown);
            Assert.True(window.IsViewButtonShown);
        }
        Assert.Equal(1, window.openWindowButton!.ListenerCount);
        Assert.Equal(1, window.closeButton!.ListenerCount);
        Assert.Equal(1, window.hardButton!.ListenerCount);
    }

    /// <summary>
    /// Rounded up to whole frames, so a wait is never cut short: at 60 frames a second, 0.03
    /// seconds is 1.8 frames and becomes 2.
    /// </summary>
    private static void Seconds(float seconds) => ZoneArena.Settle((int)MathF.Ceiling(seconds * Clock.TargetFrameRate));
}
