/*
 * Has CrashCommand kill a writer 15 times while it saves into a temporary folder, and checks that
 * no kill cost a save.
 */
using Tindermoss.Playtest.Crash;

namespace Tindermoss.Tests.Playtest;

[Collection("Runtime")]
public sealed class CrashTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each gets its own folder, which Dispose
    /// deletes with its contents.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tindermoss-crash-").FullName;

    public CrashTests() => Tindermoss.Engine.Statics.ResetAll();

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Tindermoss.Engine.Statics.ResetAll();
    }

    [Fact]
    public void A_writer_killed_in_the_middle_of_its_flushes_always_leaves_a_whole_save_never_an_older_one()
    {
        var result = CrashCommand.Kill(folder, kills: 15, seed: 3);

        Assert.True(result.Failures.Count == 0, result.ToString());
        Assert.Equal(15, result.Kills);
        // Each writer got past its first flush before it was killed, so the rounds kept climbing.
        Assert.True(result.LastRound >= 15, result.ToString());
    }
}
