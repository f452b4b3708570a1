/*
 * Checks that LocalHaptics logs a kind of buzz the first time and counts the repeats, by listening
 * to the log through a temporary sink.
 */
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Services;

namespace Tindermoss.Tests.Engine.Services;

[Collection("Runtime")]
public sealed class LocalHapticsTests
{
    [Fact]
    public void Each_kind_of_buzz_is_logged_once_and_counted_always()
    {
        var logged = new List<string>();
        // The log is shared, so messages from elsewhere are filtered out by their prefix.
        Action<LogEntry> sink = e => { if (e.Message.StartsWith("Haptics:", StringComparison.Ordinal)) logged.Add(e.Message); };
        Log.AddSink(sink);
        try
        {
            var haptics = new LocalHaptics();
            for (var i = 0; i < 50; i++) haptics.Impact(HapticImpact.Light);
            haptics.Impact(HapticImpact.Medium);
            haptics.Failure();
            haptics.Failure();
            haptics.Enabled = false;
            // A buzz while disabled adds nothing: the light count below stays at 50.
            haptics.Impact(HapticImpact.Light);

            Assert.Equal(3, logged.Count);
            Assert.Equal(50, haptics.Count("Light impact"));
            Assert.Equal(1, haptics.Count("Medium impact"));
            Assert.Equal(2, haptics.Count("failure pattern"));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }
}
