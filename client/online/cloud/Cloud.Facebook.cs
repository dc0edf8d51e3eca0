namespace QuindleVimble.Client;

internal sealed partial class Cloud
{
    /// <summary>Holds the state of a link that is under way, so that a restart goes on waiting for it.</summary>
    public const string FacebookKey = "quindlevimble.fbState";

    private const float PollEvery = 2;
    private const float PollFor = 600;
    private const string FacebookUnreachable = "Could not reach Facebook. Try again in a moment.";

    /// <summary>Opens the sign-in page in the browser and waits for the server to hear how it went.</summary>
    public void ConnectFacebook()
    {
        if (Online)
            Post(Endpoint.FacebookStart(fromWeb: App.Device == DeviceKind.WebPage), OpenSignIn);
        else
            FacebookNotice("Connect to the internet to link Facebook.");
    }

    private static bool IsWebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private void FacebookNotice(string text) => _root.Map.Notice(text, "Facebook");

    private void OpenSignIn(ServerReply reply)
    {
        if (reply.Read<FbStart>() is not { state: not "" } start || !IsWebPage(start.url))
        {
            bool notOffered = reply.Code == ServerReply.Unavailable;
            FacebookNotice(notOffered ? "Facebook login is coming soon!\nYour profile is saved." : FacebookUnreachable);
            return;
        }

        Store.Set(FacebookKey, start.state);
        Store.Flush();
        Track("facebook_start");
        App.Open(start.url);
        Start(PollFacebook());
    }

    /// <summary>Of several polls for one link, only the first to hear its outcome acts on it.</summary>
    private async Routine PollFacebook()
    {
        string state = Store.GetText(FacebookKey);
        float end = Clock.RealTime + PollFor;
        while (IsUnderWay() && Online && Clock.RealTime < end)
        {
            var reply = await Send("GET", Endpoint.FacebookStatus(state));
            var outcome = reply.Read<FbStatus>() is { status: not ("" or "waiting") } status ? status : null;
            if (IsUnderWay() && (outcome is not null || reply.Code is ServerReply.NotFound or ServerReply.Unauthorized))
            {
                Store.Delete(FacebookKey);
                Store.Flush();
                if (outcome is not null)
                    await FacebookDone(outcome);
            }

            await Wait.RealSeconds(PollEvery);
        }

        bool IsUnderWay() => state != "" && Store.GetText(FacebookKey) == state;
    }

    private async Routine FacebookDone(FbStatus outcome)
    {
        await WaitWhile(() => PlayerIsBusy, lookEvery: 1);
        if (outcome.Failure is { } failure)
        {
            FacebookNotice(failure);
            return;
        }

        if (outcome.Switched)
            await SwitchAccount(outcome);

        var (gold, lives) = await CollectLinkReward();
        Track("facebook_connected", Json.Obj("switched", outcome.Switched, "gold", gold));

        // The player may have begun a level while the server was answering.
        await WaitWhile(() => PlayerIsBusy, lookEvery: 1);
        _root.ShowMap();
        string? welcomeBack = outcome is { Switched: true, name: not "" } ? outcome.name : null;
        SocialCards.FacebookConnected(_root, gold, lives, welcomeBack);
    }

    private async Routine SwitchAccount(FbStatus outcome)
    {
        // A push that is still under way would answer with a version of the account that is being left.
        await Wait.Until(() => !_syncing);
        TakeAccount(outcome.token, outcome.playerId);
        _fetch = null;
        await PullSave();
        await SyncProfile();
    }

    private async Routine<(int Gold, int Lives)> CollectLinkReward()
    {
        Progress.facebook = true;
        var reward = (await Send("POST", Endpoint.FacebookReward, NoFields)).Read<FbReward>() ?? new FbReward();
        Progress.UpdateLives(GameRoot.Now, _root.Config);
        var (gold, lives) = (Progress.coins, Progress.lives);
        Progress.Receive(reward.gold, gems: 0);
        Progress.AddLives(reward.lives, GameRoot.Now, _root.Config);
        _root.Save();

        // The card tells what the wallet took, which a full purse makes less than the reward.
        return (Progress.coins - gold, Math.Max(0, Progress.lives - lives));
    }

    internal sealed class FbStart
    {
        public string url = "";
        public string state = "";
    }

    internal sealed class FbStatus : IReplyRecord
    {
        public string status = "";
        public string token = "";
        public string playerId = "";
        public string name = "";
        public string detail = "";

        /// <summary>The Facebook account already belongs to another player, whom this device now plays as.</summary>
        public bool Switched => status == "switched";

        /// <summary>What to tell the player of a link that failed, as rich text; none when it worked.</summary>
        public string? Failure => status switch
        {
            "failed" when detail == "cancelled" => "Facebook was not connected.",
            "failed" => $"Facebook could not connect:\n{RichText.Literal(detail)}",
            _ => Switched && !IsToken(token) ? FacebookUnreachable : null,
        };

        public void Repair()
        {
            name = Possible.Name(name);
            detail = Possible.Letters(detail, Possible.NoteLetters);
        }
    }

    internal sealed class FbReward : IReplyRecord
    {
        public int gold;
        public int lives;

        public void Repair()
        {
            gold = Possible.Count(gold);
            lives = Possible.Count(lives, PlayerProgress.MostLives);
        }
    }
}
