namespace QuindleVimble.Client;

internal sealed partial class Cloud
{
    private const float FlushEvery = 30;
    private const int EventsPerRequest = 50;

    private readonly List<string> _events = [];
    private float _flushAt;

    /// <summary>Queues an analytics event, or drops it when offline.</summary>
    /// <param name="props">A JSON object, as <see cref="Json.Obj"/> writes it.</param>
    public void Track(string name, string props = NoFields)
    {
        if (!Online)
            return;

        _events.Add($$"""{"name":{{Json.Str(name)}},"props":{{props}},"time":"{{Clock.Now.UtcDateTime:O}}"}""");
        if (_events.Count >= EventsPerRequest)
            Flush();
    }

    /// <summary>Sends the queued events once; those that don't arrive are lost.</summary>
    private void Flush()
    {
        _flushAt = Clock.RealTime + FlushEvery;
        if (_events.Count == 0)
            return;

        Post(Endpoint.Analytics, $$"""{"events":[{{string.Join(',', _events)}}]}""", done: null);
        _events.Clear();
    }
}
