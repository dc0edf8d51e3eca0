namespace QuindleVimble.Client;

internal sealed partial class Cloud
{
    /// <summary>Holds the last invitation that the server has answered, which is not followed again.</summary>
    public const string RefKey = "quindlevimble.refDone";

    /// <summary>What came of an invite code.</summary>
    public enum CodeOutcome
    {
        Accepted,
        Refused,
        Unreachable,
    }

    /// <summary>The public address of the game, for links; empty when there is none.</summary>
    public string SiteLink =>
        PageAddress.Site(App.PageAddress) ?? (_site != "" ? _site : Configured ? _url + "/" : "");

    /// <summary>The id of the player whose link opened the game, if one did.</summary>
    private static string InviteRef => Uri.UnescapeDataString(PageAddress.Value(App.PageAddress, "ref"));

    private static string InviteVia => PageAddress.Value(App.PageAddress, "via");

    /// <summary>The site link, telling who sent it and through which channel as soon as the player has an id.</summary>
    public string InviteLink(string? via = null)
    {
        if (SiteLink == "" || PlayerId == "")
            return SiteLink;

        string link = $"{SiteLink}?ref={Uri.EscapeDataString(PlayerId)}";
        return string.IsNullOrEmpty(via) ? link : $"{link}&via={Uri.EscapeDataString(via)}";
    }

    /// <summary>Follows a friend's invite code. An accepted one comes back with that friend's name.</summary>
    public void EnterInviteCode(string code, Action<CodeOutcome, string> done)
    {
        code = code.Trim();
        if (code == "" || code == PlayerId)
        {
            done(CodeOutcome.Refused, "");
            return;
        }

        Post(Endpoint.Invite(code, via: "link"), reply =>
        {
            if (reply.Read<InviteReply>() is { } invite)
            {
                Welcome(invite);
                done(CodeOutcome.Accepted, invite.inviterName);
            }
            else
            {
                done(reply.Unreachable ? CodeOutcome.Unreachable : CodeOutcome.Refused, "");
            }
        });
    }

    private async Routine FollowInviteLink()
    {
        string id = InviteRef;
        if (Online && (id == "" || id == PlayerId || id == Store.GetText(RefKey)))
            return;

        var reply = await Send("POST", Endpoint.Invite(id, InviteVia), NoFields);
        var invite = reply.Read<InviteReply>();
        if (invite is not null || reply.Code == ServerReply.NotFound)
        {
            Store.Set(RefKey, id);
            Store.Flush();
        }

        if (invite is not null)
            Welcome(invite);
        else if (reply == ServerReply.None)
            OfflineWelcome();
    }

    private void Welcome(InviteReply invite)
    {
        if (invite.welcome)
            _root.InviteWelcome(invite.inviterName);
    }

    /// <summary>An invited player is welcome even when no server can say by whom.</summary>
    private void OfflineWelcome()
    {
        if (InviteRef != "")
            _root.InviteWelcome(null);
    }

    internal sealed class InviteReply : IReplyRecord
    {
        public bool welcome;
        public string inviterName = "";

        public void Repair() => inviterName = Possible.Name(inviterName);
    }
}
