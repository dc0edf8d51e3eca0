namespace QuindleVimble.Client;

internal sealed partial class Cloud
{
    public const string TokenKey = "quindlevimble.token";
    public const string IdKey = "quindlevimble.playerId";

    /// <summary>The player's credential, which is never logged or shown.</summary>
    private string _token = "";

    /// <summary>
    /// The player's id on the server, which is also the invite code; empty until it is known, and where the settings
    /// hold one that no server makes.
    /// </summary>
    public static string PlayerId => Store.GetText(IdKey) is var id && Possible.IsId(id) ? id : "";

    /// <summary>Keeps the server's id of the player, unless it is one that no server makes.</summary>
    private static void Remember(string playerId)
    {
        if (!Possible.IsId(playerId))
            return;

        Store.Set(IdKey, playerId);
        Store.Flush();
    }

    /// <summary>Longer than any credential that a server hands out, and short enough for every request's header.</summary>
    private const int LongestToken = 4096;

    /// <summary>A token has to fit into a header: one that does not would make every later request fail.</summary>
    private static bool IsToken(string text) =>
        text is { Length: > 0 and <= LongestToken } && !text.ContainsAnyExceptInRange('!', '~');

    private async Routine SignIn()
    {
        // A credential store that is locked may well hold a token, and signing up afresh would give that account up.
        if (Secrets.Get(TokenKey) is not { } stored)
            return;

        // What no server hands out was not stored by this game, and goes nowhere.
        _token = IsToken(stored) ? stored : "";
        if (_token == "")
            await SignUp();
        if (PlayerId == "" && (await Send("GET", Endpoint.Me)).Read<MeReply>() is { } me)
            Remember(me.playerId);
    }

    private async Routine SignUp()
    {
        var reply = await Send("POST", Endpoint.Guest, NoFields);
        if (reply.Read<GuestReply>() is { } guest && IsToken(guest.token))
            TakeAccount(guest.token, guest.playerId);
    }

    private void TakeAccount(string token, string playerId)
    {
        // The version goes first: with the last account's, a push could overwrite this one's save unmerged.
        Store.Delete(IdKey);
        SaveVersion = 0;
        _token = token;
        Secrets.Set(TokenKey, token);
        Remember(playerId);
    }

    private void DropToken()
    {
        _token = "";
        Secrets.Delete(TokenKey);
    }

    internal sealed class GuestReply
    {
        public string token = "";
        public string playerId = "";
    }
}
