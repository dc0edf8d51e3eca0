/*
 * Answers the client with unusable replies and checks that it neither fails nor loses its token or
 * save. One list of bad texts serves both the signed-in player, who asks for everything, and the
 * new one, who tries to sign up. Comparisons inside the loops carry the text on both sides, so
 * that a failure shows which reply caused it.
 */
namespace QuindleVimble.Client.Tests;

public class MalformedReplyTests : OnlineTest
{
    /// <summary>
    /// Among these are text that is no JSON, JSON cut short or nested too deeply, fields that are
    /// null, of the wrong type or too large for their number, tokens with letters that none may
    /// have, and halves of surrogate pairs.
    /// </summary>
    private static readonly string[] Rubbish =
    [
        "",
        "<html>Welcome to the hotel's network</html>",
        "null",
        "[1]",
        "{}",
        """{"version":9,"data":{"stars":[3,3,3,3],"coins":""",
        new string('[', 5000),
        """{"version":null,"data":null,"items":[null],"help":null,"token":null,"status":null,"name":null}""",
        """{"version":"9","data":7,"items":{},"runId":1,"token":[],"status":0,"url":0,"gold":"all","avatar":0.5}""",
        """{"version":1e99,"data":{},"salt":1e99,"gold":3000000000,"items":[{"id":1e99,"kind":"gift"}]}""",
        """{"version":9,"data":{"stars":[99,3,3],"coins":0},"token":"two\nlines"}""",
        """{"version":9,"data":{"stars":[3,3,3],"village":{"reputation":9,"spotX":[1e999]}},"token":"schlüssel"}""",
        """{"version":9,"data":{"stars":[3,3,3],"playerName":"\ud800"},"name":"\ud800","runId":"\udc00"}""",
    ];

    /// <summary>A server that never says what it should is asked everything, and then comes to its senses.</summary>
    [Theory]
    [InlineData(200)]
    [InlineData(409)]
    [InlineData(500)]
    public void No_reply_crashes_the_client_or_harms_the_save(int status)
    {
        // The copies below that can be read hold, once repaired, no more stars and no better village than this.
        Start(save => (save.stars, save.playerName, save.avatar, save.village.reputation) = ([3, 3, 3], "Ada", 1, 10));
        // Set after the first start, so that the starts in the loop have an invite to send too.
        Device.PageAddress = "https://example.org/?ref=nobody";
        var before = (Holdings(), StoredToken);

        foreach (string text in Rubbish)
        {
            // Marks a link as unfinished, so that each start also asks for its status.
            Store.Set(Cloud.FacebookKey, "pending");
            Store.Flush();
            Server.Misbehave(Fault.Reply(status, text));
            Start();
            AskEverything();
            Assert.Equal((text, before), (text, (Holdings(), StoredToken)));
        }

        Server.Behave();
        Start();
        // The bad replies must leave no lasting damage: with a working server the save and the
        // server's copy agree again.
        Assert.Equal(Game.Saved.ToJson(), Me.Save!.ToJson());
    }

    [Fact]
    public void No_malformed_sign_up_is_taken_for_an_account()
    {
        foreach (string text in Rubbish)
        {
            Server.Misbehave(Fault.Reply(200, text));
            Start();
            Assert.Equal((text, false, null), (text, Cloud.Online, StoredToken));
        }
    }

    /// <summary>
    /// A token that is too long spoils the whole sign-up, while an id that is too long is only left
    /// empty and the player is online without it.
    /// </summary>
    [Theory]
    [InlineData(5000, 8, false, "")]
    [InlineData(8, 5000, true, "")]
    [InlineData(8, 8, true, "pppppppp")]
    public void An_endless_token_or_player_id_is_not_taken(int tokenLetters, int idLetters, bool online, string id)
    {
        string account = $$"""{"token":"{{new string('t', tokenLetters)}}","playerId":"{{new string('p', idLetters)}}"}""";
        Server.Misbehave(Fault.Reply(200, account));

        Start();

        Assert.Equal((online, id), (Cloud.Online, Cloud.PlayerId));
    }

    [Fact]
    public void A_damaged_village_from_the_cloud_is_repaired_before_it_is_played()
    {
        // A level above the highest stage, negative numbers and a null in a list. The task lists
        // are built afterwards to prove that the village can be used and not merely loaded.
        const string village = """{"reputation":9,"levels":[9,-1],"version":2,"questStep":[-7],"decorKeys":[null]}""";
        Start(save => save.UnlockAll(100));
        Server.Misbehave(Fault.Reply(200, $$$"""{"version":1,"data":{"village":{{{village}}}}}"""), "GET /v1/save");

        Start();

        Assert.Equal(Village.MaxStage, Village.Stage(Game.Progress.village, BuildingId.Castle));
        Assert.NotEmpty(Village.Tasks(Game.Progress, GameRoot.Now));
        Assert.NotEmpty(Citizens.Tasks(Game.Progress, GameRoot.Now));
    }

    private void AskEverything()
    {
        Cloud.ConnectFacebook();
        Cloud.EnterInviteCode("QV1", (_, _) => { });
        Cloud.SaveProfile("Ada", avatar: 1, _ => { });
        Game.Root.Save();
        Game.Root.PlayLevel(2);
        Settle();
        // Needs the session of the level opened above. An unreadable verdict must not count as a
        // win.
        Cloud.FinishRun(new RunTicket { runId = "r" }, Game.Root.Board.Session!, verdict => Assert.False(verdict.Won));
        Game.Root.ShowMap();
        Skip(180);
    }

    /// <summary>The save without its clock, which runs on whatever the server says.</summary>
    private string Holdings()
    {
        var save = Game.Saved;
        save.livesSince = 0;
        // Brings the village into its repaired form, so that a repair alone does not count as a
        // difference.
        Village.Fix(save.village);
        return save.ToJson();
    }
}
