using System.Text;

namespace QuindleVimble.Platform;

/// <summary>HTTP for routines: the work is done on other threads, and the reply comes on the game's own.</summary>
public static class Http
{
    private const int LongestReply = 8 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LongestReply,
    });

    private static readonly List<(Task Work, CancellationTokenSource Cancel)> Pending = [];

    /// <summary>Whether a request has been sent since the last <see cref="Drain"/>, or has outlasted it.</summary>
    internal static bool Busy => Pending.Count > 0;

    /// <summary>Sends a request at once and ends in a later frame. It never throws.</summary>
    public static async Routine<HttpReply> Send(HttpCall call)
    {
        var cancel = new CancellationTokenSource();
        var work = Task.Run(() => Exchange(call, cancel.Token));
        Pending.RemoveAll(static request => request.Work.IsCompleted);
        Pending.Add((work, cancel));

        double deadline = Clock.ExactRealTime + call.Timeout;
        do
            await Wait.Frame;
        while (!work.IsCompleted && Clock.ExactRealTime < deadline);

        if (work.IsCompleted)
            return work.Result;

        cancel.Cancel();
        return HttpReply.None;
    }

    /// <summary>Blocks until the requests under way have ended, or patience has.</summary>
    public static void Drain(TimeSpan patience)
    {
        Pending.RemoveAll(static request => request.Work.IsCompleted);
        if (Pending.Count > 0)
            Task.WaitAll(Pending.Select(request => request.Work).ToArray(), patience);
    }

    internal static void AbandonAll()
    {
        Pending.ForEach(request => request.Cancel.Cancel());
        Pending.Clear();
    }

    private static async Task<HttpReply> Exchange(HttpCall call, CancellationToken cancel)
    {
        try
        {
            using var request = Compose(call);
            using var response = await Client.Value.SendAsync(request, cancel);
            byte[] body = await response.Content.ReadAsByteArrayAsync(cancel);
            return new HttpReply((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return HttpReply.None;
        }
        catch (Exception failure)
        {
            return HttpReply.None with { Refusal = failure.Message };
        }
    }

    private static HttpRequestMessage Compose(HttpCall call)
    {
        var request = new HttpRequestMessage(new HttpMethod(call.Method), new Uri(call.Address, UriKind.Absolute));
        if (call.Body is not null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));

        foreach (var (name, value) in call.Headers)
        {
            // The message names no value, since a header may hold a credential.
            if (value.Any(char.IsControl))
                throw new FormatException($"The header {name} holds a control character.");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }
}
