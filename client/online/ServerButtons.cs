namespace QuindleVimble.Client;

/// <summary>Buttons whose work is done by the game server.</summary>
internal static class ServerButtons
{
    /// <summary>
    /// Has the button post a request, one at a time. A request that never reached the server is only told of, and
    /// leaves the button to be tried again; any other goes to <paramref name="answered"/>.
    /// </summary>
    public static void Posts(this Button button, Endpoint endpoint, Action<string> tell, Action<ServerReply> answered)
    {
        button.Click += () =>
        {
            button.Enabled = false;
            Cloud.I.Post(endpoint, Receive);
        };

        void Receive(ServerReply reply)
        {
            button.Enabled = true;
            if (reply.Unreachable)
                tell(ServerReply.UnreachableText);
            else
                answered(reply);
        }
    }
}
