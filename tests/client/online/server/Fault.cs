using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace QuindleVimble.Client.Tests;

/// <summary>A way for the stand-in server to misbehave.</summary>
/// <param name="Strike">Does the harm, and tells whether that was the end of the request.</param>
internal sealed record Fault(Func<HttpContext, Task<bool>> Strike)
{
    /// <summary>Takes the request and never answers.</summary>
    public static Fault Silence => Slow(Timeout.InfiniteTimeSpan);

    public static Fault DropConnection => new(http =>
    {
        http.Abort();
        return Task.FromResult(true);
    });

    /// <summary>Answers with any status and text: an error, or rubbish that claims to be a success.</summary>
    public static Fault Reply(int status, string text = "") => new(async http =>
    {
        http.Response.StatusCode = status;
        await http.Response.WriteAsync(text);
        return true;
    });

    /// <summary>Sends the client on to the same path at another origin, with a redirect of this status.</summary>
    public static Fault Redirect(int status, string origin) => new(http =>
    {
        http.Response.StatusCode = status;
        http.Response.Headers.Location = origin + http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        return Task.FromResult(true);
    });

    /// <summary>
    /// Meets the requests in turn with each of these faults, where none serves the request as it is; the last is followed
    /// by the first again.
    /// </summary>
    public static Fault InTurn(params Fault?[] faults)
    {
        int next = -1;
        return new(http =>
        {
            var fault = faults[(int)((uint)Interlocked.Increment(ref next) % faults.Length)];
            return fault is null ? Task.FromResult(false) : fault.Strike(http);
        });
    }

    /// <summary>Serves the request after a delay, unless the client gives up first.</summary>
    public static Fault Slow(TimeSpan delay) => new(http => HoldUntil(Task.Delay(delay)).Strike(http));

    /// <summary>Serves the request once a task has ended, unless the client gives up first.</summary>
    public static Fault HoldUntil(Task release) => new(async http =>
    {
        await release.WaitAsync(http.RequestAborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return http.RequestAborted.IsCancellationRequested;
    });
}
