/*
 * Counts allocation samples by type name for the bench. Events flow from the moment the runtime's
 * source is seen, but they are dropped until Start is called, so loading and warm-up stay out of
 * the counts.
 */
using System.Diagnostics.Tracing;

namespace Tindermoss.Playtest.Bench;

/// <summary>Listens to the runtime's allocation samples, about one per hundred kilobytes, and counts them by type.</summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, int> counts = [];
    private bool listening;

    public void Start() => listening = true;

    /// <summary>The most sampled types, most first.</summary>
    public IEnumerable<(string Type, int Samples)> Top(int count)
    {
        // Events can arrive on other threads, so the list is built in full inside the lock.
        lock (counts) return [.. counts.OrderByDescending(c => c.Value).Take(count).Select(c => (c.Key, c.Value))];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        // Allocation ticks are sent only at the verbose level.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (!listening || data.EventName != "GCAllocationTick_V4" || data.Payload is null) return;
        // The field is found by name, not by a fixed position.
        var index = data.PayloadNames!.IndexOf("TypeName");
        if (index < 0 || data.Payload[index] is not string type) return;
        lock (counts) counts[type] = counts.GetValueOrDefault(type) + 1;
    }
}
