/*
 * Sends requests to listeners on the loopback address, where each test plays the server by hand
 * over a raw socket. Send starts a routine that awaits the call and leaves the reply and its
 * thread in fields; Accept takes the connection and reads the request. A reply reaches the routine
 * only in a frame, so a test must step the host or finish its requests before it looks at _reply.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace QuindleVimble.Platform.Tests;

public sealed class HttpTests : EngineTest
{
    /// <summary>The hand-stepped clock passes this only when a test makes it.</summary>
    private const float TimeOut = 3600;

    /// <summary>
    /// Stays null until the routine has resumed, which tells "not yet" from HttpReply.None, "no
    /// answer".
    /// </summary>
    private HttpReply? _reply;
    private int _repliedOnThread;

    [Fact]
    public void A_reply_comes_in_a_frame_on_the_games_thread_whatever_its_status()
    {
        using var server = Listen();
        Send(new HttpCall("PUT", AddressOf(server), TimeOut) { Body = "{é}", Headers = { ["Content-Type"] = "a/b" } });

        using var caller = Accept(server, until: "{é}", out string request);
        // The body is three bytes long, since ö takes two in UTF-8.
        caller.Send("HTTP/1.1 409 Conflict\r\nContent-Length: 3\r\n\r\nnö"u8);
        // Waits for the reply to arrive but does not deliver it, so _reply is still null until the
        // step.
        Http.Drain(patience: TimeSpan.FromSeconds(30));
        Assert.Null(_reply);
        Host.Step();

        Assert.StartsWith("PUT /save ", request);
        Assert.Contains("Content-Type: a/b\r\n", request);
        Assert.Equal((new HttpReply(409, "nö"), Environment.CurrentManagedThreadId), (_reply, _repliedOnThread));
    }

    [Fact]
    public void A_silent_server_holds_up_no_frame_and_is_hung_up_on_in_real_time()
    {
        using var server = Listen();
        // Game time stands still, yet the time limit must run on.
        Clock.TimeScale = 0;
        Send(new HttpCall("GET", AddressOf(server), TimeOut));
        Host.Step();
        using var caller = Accept(server, until: "\r\n\r\n", out _);

        // The two steps go to either side of the limit: one second short of it, then one past it.
        Host.Step(TimeOut - 1);
        Assert.Null(_reply);
        Host.Step(2);

        Assert.Equal(HttpReply.None, _reply);
        // A socket that is ready to read but has no bytes has been closed by the other end.
        Assert.True(caller.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead) && caller.Available == 0);
    }

    [Fact]
    public void A_closed_port_is_no_answer()
    {
        string address;
        // Leaving the block closes the listener, so the address is well formed but nobody listens
        // there.
        using (var server = Listen())
            address = AddressOf(server);

        Send(new HttpCall("GET", address, TimeOut));
        Host.FinishRequests();

        Assert.Equal(HttpReply.None, _reply);
    }

    /// <summary>
    /// The rows fail by having no scheme, a scheme that is not HTTP, and a line break in a header's
    /// value. The refusal must give a reason without quoting the token.
    /// </summary>
    [Theory]
    [InlineData("no address", "hush")]
    [InlineData("file:///etc/hostname", "hush")]
    [InlineData("http://127.0.0.1:1/", "hush\r\nX-Smuggled: 1")]
    public void A_request_that_cannot_be_made_is_refused_without_telling_its_credential(string address, string token)
    {
        Send(new HttpCall("GET", address, TimeOut) { Headers = { ["Authorization"] = token } });
        Host.FinishRequests();

        Assert.True(_reply is { Status: 0, Refusal: not null });
        Assert.DoesNotContain("hush", _reply.Value.Refusal);
    }

    [Theory]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(303)]
    [InlineData(307)]
    [InlineData(308)]
    public void A_redirect_to_another_origin_is_no_answer_and_sends_nothing_there(int status)
    {
        using var server = Listen();
        using var elsewhere = Listen();
        Send(new HttpCall("PUT", AddressOf(server), TimeOut) { Body = "the save", Headers = { ["Authorization"] = "hush" } });

        using (var caller = Accept(server, until: "the save", out _))
            caller.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Away\r\nLocation: {AddressOf(elsewhere)}\r\n\r\n"));
        Host.FinishRequests();

        Assert.Equal(HttpReply.None, _reply);
        // The other listener differs only by its port, which is enough to make another origin; no
        // connection may be waiting there.
        Assert.False(elsewhere.Pending());
    }

    /// <summary>
    /// A 307 repeats the method and the body, while a 303 turns the request into a GET without one.
    /// </summary>
    [Theory]
    [InlineData(307, "PUT /moved HTTP/1.1", "the save")]
    [InlineData(303, "GET /moved HTTP/1.1", "")]
    public void A_redirect_within_the_origin_is_followed_with_the_credential(int status, string line, string body)
    {
        using var server = Listen();
        Send(new HttpCall("PUT", AddressOf(server), TimeOut) { Body = "the save", Headers = { ["Authorization"] = "hush" } });

        // Closing the connection makes the followed request arrive on a new one, which the second
        // Accept can take.
        using (var caller = Accept(server, until: "the save", out _))
            caller.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Away\r\nLocation: /moved\r\nConnection: close\r\n\r\n"));
        using var again = Accept(server, until: "\r\n\r\n" + body, out string request);
        again.Send("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nhere"u8);
        Host.FinishRequests();

        Assert.StartsWith(line, request);
        Assert.Contains("Authorization: hush\r\n", request);
        Assert.Equal(new HttpReply(200, "here"), _reply);
    }

    private static TcpListener Listen()
    {
        // Port 0 lets the system pick a free port, so listeners do not collide.
        var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        return server;
    }

    private static string AddressOf(TcpListener server) => $"http://{server.LocalEndpoint}/save";

    private static Socket Accept(TcpListener server, string until, out string request)
    {
        // AcceptSocket would block for ever if no one called, so the wait before it has a limit.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead), "Nobody called.");
        var caller = server.AcceptSocket();
        caller.ReceiveTimeout = 30_000;
        var received = new byte[1024];
        int length = 0;
        // A request can arrive in pieces, so it is read until the text ends with `until`.
        // Receiving nothing means that the caller hung up early, which fails the test instead of
        // looping.
        do
        {
            int more = caller.Receive(received.AsSpan(length));
            Assert.NotEqual(0, more);
            length += more;
            request = Encoding.UTF8.GetString(received, 0, length);
        }
        while (!request.EndsWith(until, StringComparison.Ordinal));

        return caller;
    }

    private void Send(HttpCall call)
    {
        // The routine belongs to a component, and its code after the await runs when the host's
        // frame resumes it.
        NewRunner().Start(Ask());

        async Routine Ask()
        {
            _reply = await Http.Send(call);
            _repliedOnThread = Environment.CurrentManagedThreadId;
        }
    }
}
