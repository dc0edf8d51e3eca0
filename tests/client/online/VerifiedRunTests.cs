/*
 * Follows a level from the ticket the server issues at its start to the verdict on its score.
 * PlayLevel asks for a ticket, or takes a prefetched one, and keeps it as Root.CurrentRun; a null
 * there means the level is played unverified. FinishRun sends the played session and hands the
 * verdict to a callback, which is not called if the run is refused. Tests replace server replies
 * with faults to show that play goes on without a ticket or a verdict.
 */
namespace QuindleVimble.Client.Tests;

public class VerifiedRunTests : OnlineTest
{
    /// <summary>
    /// Without a closing slash this also matches the request that finishes a run, which the test of
    /// the refused run relies on. "POST /v1/runs/" matches the finish and leaves the start alone.
    /// </summary>
    private const string RunStart = "POST /v1/runs";

    private LevelSession Session => Game.Session;

    [Fact]
    public void A_level_played_by_swipes_ends_in_a_verified_score()
    {
        Start();
        Play(1);

        Game.PlayOn();

        Game.WaitFor("Verified score  -  #1 on this level");
        Assert.Equal((Game.Saved.best[0], Game.Saved.stars[0]), Me.Wins[1]);
    }

    /// <summary>
    /// A null text leaves the server to give its real verdict, and the status is then unused. An
    /// empty object and a 409 both count as no verdict.
    /// </summary>
    [Theory]
    [InlineData(200, null, "Verified score  -  #1 on this level")]
    [InlineData(200, "{}", null)]
    [InlineData(409, "", null)]
    public void A_verdict_that_comes_before_the_card_is_kept_and_without_one_the_line_goes(
        int status, string? text, string? line)
    {
        Start();
        Play(1);
        if (text is not null)
            Server.Misbehave(Fault.Reply(status, text), "POST /v1/runs/");

        Game.PlayOn();
        Settle();
        // Proves the order under test: the reply has been dealt with while the card is still to
        // come.
        Assert.False(Game.Shows("Next Level"));
        Game.WaitFor("Next Level");
        Skip(1);

        // For a null line this compares false with false and proves nothing; those rows are tested
        // by the two checks below.
        Assert.Equal(line is not null, line is not null && Game.Shows(line));
        Assert.False(Game.Shows("Checking score"));
        Assert.DoesNotContain(Game.Root.UiRoot.Descendants(), node => node.IsLive && node.Name == "spinner");
    }

    [Fact]
    public void The_server_replays_a_run_to_the_same_score_with_the_help_that_the_latest_losses_earned()
    {
        Start();
        // Losses are stored by level from index 0, so the 15 belong to level 2 and earn its 2
        // extra moves. No time passes between the save and the start, so the server has to learn
        // of them as the level starts; a ticket with other help would be dropped and bring no
        // verdict.
        Game.Progress.losses = [0, 15];
        Game.Root.Save();
        Play(2);
        while (Session.CanMove && Session.Hint() is { } move)
            Session.Swap(move.A, move.B);

        RunResult? verdict = null;
        Cloud.FinishRun(Game.Root.CurrentRun, Session, result => verdict = result);
        Settle();

        Assert.Equal(2, Session.Help.ExtraMoves);
        Assert.Equal((Session.Score, Session.State == SessionState.Won), (verdict!.score, verdict.Won));
    }

    [Fact]
    public void A_prefetched_ticket_starts_its_own_level_at_once_and_only_once()
    {
        Start();
        Cloud.Prefetch(8);
        Settle();

        Game.Root.PlayLevel(8);
        // Read without settling first: the prefetched ticket has to be there at once, with no
        // second request.
        var first = Game.Root.CurrentRun;
        Assert.Equal((8, 1), (first!.level, Server.Requests(RunStart).Count));

        Play(8);
        Assert.NotEqual(first.runId, Game.Root.CurrentRun!.runId);

        // A ticket waiting for level 9 must not be handed to level 3.
        Cloud.Prefetch(9);
        Play(3);
        Assert.Equal(3, Game.Root.CurrentRun!.level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_server_delays_a_level_by_two_and_a_half_seconds_at_most(bool pushIsDue)
    {
        Start();
        Server.Misbehave(Fault.Silence);
        if (pushIsDue)
            Game.Root.Save();

        Game.Root.PlayLevel(2);
        // The limit lies between 2.4 and 2.501 in both rows, so a push that is due shares the wait
        // with the ticket and does not add its own.
        Device.Step(2.4);
        Assert.Null(Game.Root.Board.Session);
        Device.Step(0.101);

        Assert.Equal((2, null), (Session.Def.N, Game.Root.CurrentRun));
        Assert.True(WasLogged("level 2 starts without waiting for the server"));
    }

    [Fact]
    public void A_ticket_that_comes_too_late_is_not_used_for_the_next_attempt()
    {
        Start();
        var release = new TaskCompletionSource();
        Server.Misbehave(Fault.HoldUntil(release.Task), RunStart);
        Game.Root.PlayLevel(2);
        // Just past the limit, so level 2 has begun without a ticket before the held reply is
        // released.
        Device.Step(2.6);
        release.SetResult();
        Settle();
        Assert.Null(Game.Root.CurrentRun);

        Play(2);

        // The late ticket took the first number; a second one shows that a new request was made.
        Assert.Equal("run #2?", Game.Root.CurrentRun!.runId);
    }

    /// <summary>
    /// The save has no losses, assist or booster, so the first three rows contradict it. The last
    /// two lack the help or a usable run id.
    /// </summary>
    [Theory]
    [InlineData("""{"runId":"r","help":{"losses":1}}""")]
    [InlineData("""{"runId":"r","help":{"assist":true}}""")]
    [InlineData("""{"runId":"r","help":{"boosterGiven":true}}""")]
    [InlineData("""{"runId":"r"}""")]
    [InlineData("""{"runId":"","help":{}}""")]
    public void A_ticket_that_is_incomplete_or_disagrees_with_the_save_is_dropped(string ticket)
    {
        Start();
        Server.Misbehave(Fault.Reply(200, ticket), RunStart);

        Play(2);
        Skip(30);

        Assert.Null(Game.Root.CurrentRun);
        Assert.False(Server.Events.Single().GetProperty("props").GetProperty("verified").GetBoolean());
    }

    [Fact]
    public void A_refused_run_gets_no_verdict_and_its_warning_never_quotes_the_token()
    {
        Start();
        Play(2);
        // Set after Play, so the run already has a good ticket and the refusal meets its finish.
        Server.Misbehave(Fault.Reply(409, $"Authorization: Bearer {Me.Token}"), RunStart);

        List<RunResult> verdicts = [];
        var sending = Cloud.FinishRun(Game.Root.CurrentRun, Session, verdicts.Add);
        Settle();

        Assert.True(sending.IsDone);
        Assert.Empty(verdicts);
        // The reply's text is logged up to the token, which is cut out.
        Assert.True(WasLogged("run not verified (409) Authorization: Bearer "));
        Assert.False(WasLogged(Me.Token));
    }

    [Fact]
    public void A_verdict_without_a_result_is_still_a_verdict_and_is_logged_as_one()
    {
        Start();
        Play(2);
        Server.Misbehave(Fault.Reply(200, """{"score":900,"rank":4}"""), "POST /v1/runs/");

        List<RunResult> verdicts = [];
        Cloud.FinishRun(Game.Root.CurrentRun, Session, verdicts.Add);
        Settle();

        // A missing result reads as not won, yet the callback still runs once.
        Assert.False(Assert.Single(verdicts).Won);
        Assert.True(WasLogged($"run verified L2  score 900 (client {Session.Score}) rank 4"));
    }

    /// <summary>
    /// Settling lets the ticket arrive, and SettleBoard brings the board to rest so that moves can
    /// be made. Tests about the wait itself call PlayLevel directly.
    /// </summary>
    private void Play(int level)
    {
        Game.Root.PlayLevel(level);
        Settle();
        Game.SettleBoard();
    }
}
