namespace QuindleVimble.Client;

internal sealed partial class Cloud
{
    private const float Timeout = 6;
    private const string NoFields = "{}";

    public void Get(Endpoint endpoint, Action<ServerReply>? done) => Call("GET", endpoint, body: null, done);

    public void Post(Endpoint endpoint, Action<ServerReply>? done) => Post(endpoint, NoFields, done);

    public void Post(Endpoint endpoint, string body, Action<ServerReply>? done) => Call("POST", endpoint, body, done);

    public void Delete(Endpoint endpoint, Action<ServerReply>? done) => Call("DELETE", endpoint, body: null, done);

    /// <summary>Sends a request and calls back exactly once: in a later frame or, when offline, at once.</summary>
    private void Call(string method, Endpoint endpoint, string? body, Action<ServerReply>? done)
    {
        Start(SendAndReport());

        async Routine SendAndReport()
        {
            var reply = await Send(method, endpoint, body);
            done?.Invoke(reply);
        }
    }

    /// <summary>One request. Only the sign-up goes out without a token.</summary>
    private async Routine<ServerReply> Send(
        string method, Endpoint endpoint, string? body = null, float timeout = Timeout)
    {
        if (!Online && endpoint != Endpoint.Guest)
            return ServerReply.None;

        string token = _token;
        var call = new HttpCall(method, _url + endpoint.Path, timeout) { Body = body };
        if (body is not null)
            call.Headers["Content-Type"] = "application/json";
        if (token != "")
            call.Headers["Authorization"] = $"Bearer {token}";

        var (status, text, refusal) = await Http.Send(call);
        if (refusal is not null)
            Log.Warning($"request refused, playing offline: {refusal}");

        // A late refusal of the token of an account that was left says nothing of the new one.
        if (status == ServerReply.Unauthorized && token == _token && endpoint != Endpoint.Guest)
            DropToken();

        return new ServerReply(status, text);
    }
}
