namespace QuindleVimble.Client.Tests;

internal sealed partial class StandInServer
{
    /// <summary>By state, the player who began a link and what a poll is told of it.</summary>
    private readonly Dictionary<string, (Account Player, object Status)> _links = [];

    /// <summary>Plays the player on the sign-in page: signs in as a Facebook user or, with none, cancels.</summary>
    public void SignInAt(string page, string? facebookUser) =>
        SettleLink(Uri.UnescapeDataString(page.Split("state=")[1]), facebookUser);

    private void MapFacebook()
    {
        Map("POST /v1/facebook/start", StartLink);
        Map("GET /v1/facebook/status", LinkStatus);
        Map("POST /v1/facebook/reward", PayLinkReward);

        // Opened in a real browser, the sign-in page lets everybody in as the same user.
        MapOpen("GET /sign-in", http => SettleLink(http.Request.Query["state"].ToString(), "browser"));
    }

    private Answer StartLink(Call call)
    {
        string state = $"link&{_links.Count + 1}";
        _links[state] = (call.Me, new { status = "waiting" });
        return Answer.Ok(new { url = $"{Address}/sign-in?state={Uri.EscapeDataString(state)}", state });
    }

    private Answer SettleLink(string state, string? facebookUser)
    {
        if (!_links.TryGetValue(state, out var link))
            return Answer.NotFound;

        object status = facebookUser is null
            ? new { status = "failed", detail = "cancelled" }
            : Link(link.Player, facebookUser);
        _links[state] = (link.Player, status);
        return Answer.Done;
    }

    private object Link(Account player, string facebookUser)
    {
        if (Accounts.Find(account => account != player && account.FacebookUser == facebookUser) is { } owner)
            return new { status = "switched", token = owner.Token, playerId = owner.Id, name = owner.Name };

        player.FacebookUser = facebookUser;
        return new { status = "linked" };
    }

    private Answer LinkStatus(Call call) =>
        _links.TryGetValue(call.Query("state"), out var link) && link.Player == call.Me
            ? Answer.Ok(link.Status)
            : Answer.NotFound;

    private Answer PayLinkReward(Call call)
    {
        if (call.Me.FacebookUser is null || call.Me.LinkRewarded)
            return Answer.Refuse(409, "no reward is due");

        call.Me.LinkRewarded = true;
        return Answer.Ok(new { gold = Config.social.facebookGold, lives = Config.social.facebookLives });
    }
}
