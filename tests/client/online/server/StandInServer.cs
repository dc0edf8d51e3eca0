using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace QuindleVimble.Client.Tests;

/// <summary>
/// Stands in for the game server: real HTTP on loopback with all state in memory. It shares no record with the client,
/// so a key that the client gets wrong shows. It can be told to misbehave, and it remembers what it was asked.
/// </summary>
internal sealed partial class StandInServer : IDisposable
{
    private readonly WebApplication _app;
    private readonly SemaphoreSlim _oneAtATime = new(1);
    private readonly ConcurrentDictionary<string, Fault> _faults = [];
    private readonly ConcurrentQueue<Request> _requests = [];

    /// <param name="port">0 takes any that is free.</param>
    public StandInServer(int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore();
        _app = builder.Build();
        _app.Use(Receive);
        MapAccounts();
        MapRuns();
        MapFacebook();
        MapFriends();
        MapInbox();
        MapTeams();
        MapBoards();
        _app.Start();
    }

    /// <summary>One request as it came over the wire.</summary>
    /// <param name="Line">The method and the unparsed target, such as "GET /v1/me".</param>
    public sealed record Request(string Line, string Body, string Authorization, string? ContentType);

    public string Address => _app.Urls.Single();

    /// <summary>The rules that runs are played again with and that rewards are taken from.</summary>
    public GameConfig Config { get; } = new();

    /// <summary>The requests so far whose line begins as given, such as "PUT /v1/save".</summary>
    public List<Request> Requests(string start = "") => [.. _requests.Where(request => Begins(request.Line, start))];

    /// <summary>From now on, meets the requests whose line begins as given with a fault.</summary>
    public void Misbehave(Fault fault, string start = "") => _faults[start] = fault;

    public void Behave() => _faults.Clear();

    public void ServeUntilInterrupted() => _app.WaitForShutdown();

    public void Dispose() => ((IDisposable)_app).Dispose();

    private static bool Begins(string line, string start) => line.StartsWith(start, StringComparison.Ordinal);

    private async Task Receive(HttpContext http, RequestDelegate serve)
    {
        using var reader = new StreamReader(http.Request.Body);
        var request = new Request(
            $"{http.Request.Method} {http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget}",
            await reader.ReadToEndAsync(),
            http.Request.Headers.Authorization.ToString(),
            http.Request.ContentType);
        http.Features.Set(request);
        _requests.Enqueue(request);

        var fault = _faults.FirstOrDefault(entry => Begins(request.Line, entry.Key)).Value;
        if (fault is not null && await fault.Strike(http))
            return;

        await _oneAtATime.WaitAsync();
        try
        {
            await serve(http);
        }
        finally
        {
            _oneAtATime.Release();
        }
    }

    /// <summary>Serves a line such as "POST /v1/teams/{id}/join" to anyone.</summary>
    private void MapOpen(string line, Func<HttpContext, Answer> handle)
    {
        string[] methodAndPath = line.Split(' ');
        _app.MapMethods(methodAndPath[1], [methodAndPath[0]], http => handle(http).WriteTo(http.Response));
    }

    /// <summary>Serves a line to players with a valid token.</summary>
    private void Map(string line, Func<Call, Answer> handle) => MapOpen(line, http =>
    {
        var request = http.Features.GetRequiredFeature<Request>();
        return Accounts.Find(account => request.Authorization == $"Bearer {account.Token}") is { } caller
            ? handle(new Call(caller, http.Request, request.Body))
            : Answer.Refuse(401, "unknown token");
    });
}
