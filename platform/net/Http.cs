using System.Net;
using System.Text;

namespace QuindleVimble.Platform;

/// <summary>
/// HTTP for routines: the work is done on other threads, and the reply comes on the game's own. A request is sent only
/// to the origin that it was addressed to: a redirect within it is followed, and one to anywhere else is no answer.
/// </summary>
public static class Http
{
    /// <summary>A hundred times the longest reply that a game needs, a save with every level played.</summary>
    private const int LongestReply = 8 << 20;

    /// <summary>More redirects than this, even within the origin, are a loop.</summary>
    private const int MostRedirects = 5;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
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
            var leg = new Leg(call.Method, new Uri(call.Address, UriKind.Absolute), call.Body);
            for (int redirects = 0; redirects <= MostRedirects; redirects++)
            {
                using var request = Compose(call, leg);
                using var response = await Client.Value.SendAsync(request, cancel);
                if (!IsRedirect(response.StatusCode))
                {
                    byte[] body = await response.Content.ReadAsByteArrayAsync(cancel);
                    return new HttpReply((int)response.StatusCode, Encoding.UTF8.GetString(body));
                }

                if (leg.Onward(response) is not { } next)
                    return HttpReply.None;
                leg = next;
            }

            return HttpReply.None;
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

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently
        or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect
        or HttpStatusCode.PermanentRedirect;

    private static HttpRequestMessage Compose(HttpCall call, Leg leg)
    {
        var request = new HttpRequestMessage(new HttpMethod(leg.Method), leg.Address);
        if (leg.Body is not null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(leg.Body));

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

    /// <summary>One request on the way to an answer: the first, or one that a redirect asked for.</summary>
    private readonly record struct Leg(string Method, Uri Address, string? Body)
    {
        /// <summary>
        /// The request that a redirect asks for, or none when it leads to another origin, which must see neither the
        /// credential nor the body. "See other" asks for the answer without the body; the rest repeat the request.
        /// </summary>
        public Leg? Onward(HttpResponseMessage redirect)
        {
            if (redirect.Headers.Location is not { } location || new Uri(Address, location) is not { } next)
                return null;

            const UriComponents origin = UriComponents.Scheme | UriComponents.Host | UriComponents.StrongPort;
            if (Uri.Compare(Address, next, origin, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) != 0)
                return null;

            return redirect.StatusCode == HttpStatusCode.SeeOther
                ? new Leg("GET", next, Body: null)
                : this with { Address = next };
        }
    }
}
