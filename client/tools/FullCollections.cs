/*
 * Listens to the runtime's own events and tallies each collection of the oldest generation by its
 * reason. OnEventSourceCreated switches the events on, OnEventWritten filters and counts them, and
 * Summary puts the counts into one line. The tour supplies InPlay, reads the summary at its end
 * and then disposes of the listener.
 */
using System.Diagnostics.Tracing;

namespace QuindleVimble.Client;

/// <summary>
/// Hears of the runtime's collections of its oldest generation, and keeps why each came and whether a level was in play.
/// </summary>
internal sealed class FullCollections : EventListener
{
    private const int OldestGeneration = 2;
    private const EventKeywords CollectionKeyword = (EventKeywords)1;

    /// <summary>The runtime's names of the reasons for a collection, by number.</summary>
    private static readonly string[] Reasons =
    [
        "small allocation", "induced", "low memory", "empty", "large allocation", "out of small space",
        "out of large space", "induced, not forced", "stress", "induced for low memory", "induced, compacting",
        "low memory from the host", "pinned objects", "no-GC region", "bgc", "gen-1 budget",
    ];

    /// <summary>
    /// Also the lock that guards the two counters below.
    /// </summary>
    private readonly Dictionary<string, int> _byReason = [];
    private int _count;
    private int _inPlay;

    /// <summary>In a level when true.</summary>
    public Func<bool> InPlay { get; init; } = () => false;

    public string Summary =>
        $"gen-2 collections {_count}, in play {_inPlay}"
        + (_byReason.Count == 0 ? "" : $" ({string.Join(", ", _byReason.Select(each => $"{each.Key} {each.Value}"))})");

    /// <summary>
    /// The base constructor can call this for sources that already exist, before an initializer has
    /// set InPlay; until then the default answers false.
    /// </summary>
    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Informational, CollectionKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs heard)
    {
        // Matched by its start, since the runtime adds a version to the name, as in "GCStart_V2".
        if (heard.EventName is not { } name || !name.StartsWith("GCStart", StringComparison.Ordinal)
            || heard.Payload is not { } payload || heard.PayloadNames is not { } names)
            return;

        // The payload is a plain list, so a value is found by the position of its name.
        int depth = Convert.ToInt32(payload[names.IndexOf("Depth")], System.Globalization.CultureInfo.InvariantCulture);
        if (depth < OldestGeneration)
            return;

        int reason = Convert.ToInt32(payload[names.IndexOf("Reason")], System.Globalization.CultureInfo.InvariantCulture);
        // A number past the table is still counted: 16 becomes "reason 16".
        string why = reason >= 0 && reason < Reasons.Length ? Reasons[reason] : $"reason {reason}";
        // Events may come on different threads; the lock keeps the total equal to the sum over the
        // reasons.
        lock (_byReason)
        {
            _count++;
            _inPlay += InPlay() ? 1 : 0;
            _byReason[why] = _byReason.GetValueOrDefault(why) + 1;
        }
    }
}
