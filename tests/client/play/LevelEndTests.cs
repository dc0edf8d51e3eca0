/*
 * Takes levels to their end, by play or by setting the session's fields, and follows the cards
 * that come after: rewards on a win, and recovery, continue offers and a lost life on a loss.
 * Calling CheckEndNow and handing its steps to the board ends a level without a swipe. NearlyWin
 * sets up the shared near miss and stops at the rescue card, from which tests go on by tapping.
 */
namespace QuindleVimble.Client.Tests;

public class LevelEndTests
{
    [Fact]
    public void A_level_won_by_swipes_is_saved_and_pays_one_village_reward()
    {
        using var game = HeadlessGame.Start();
        game.WinLevel(1);
        Assert.Equal(game.Session.Stars, game.Saved.StarsOn(1));
        Assert.True(game.Shows(Numbers.Text(game.Session.Score)));
        Assert.False(game.Shows("Checking score"));

        game.Run(1);
        // Kept for comparison, since the line that tells the chosen reward must take exactly this
        // place on the card.
        var pickLine = game.Find("Pick a reward for your village:").ScreenRect;

        game.Tap("pick2");
        var told = game.Find($"Village: {Village.Describe(Village.Choices(1, game.Session.Stars)[2])}");
        Assert.Equal(pickLine, told.ScreenRect);
        game.Tap("Map");

        Assert.Equal((1, PlayerProgress.MaxLives), (game.Saved.village.rewardsChosen, game.Saved.lives));
        Assert.True(game.Root.Map.Visible);
    }

    [Fact]
    public void A_star_not_won_is_the_same_star_dimmed()
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(1);
        (game.Session.MovesLeft, game.Session.Score) = (0, 0);
        // With no goals left to meet, the session ends as won although it is out of moves, and a
        // score of 0 brings one bright star and two dimmed ones.
        game.Session.Goals.Clear();
        game.Root.Board.Play(game.Session.CheckEndNow());
        game.WaitFor("Next Level");
        game.Run(2);

        var stars = game.Root.UiRoot.Descendants().OfType<Picture>().Where(star => star.IsLive && star.Name == "star");
        var dimmed = new Color(0.5f, 0.45f, 0.55f, 0.9f);
        Assert.Equal([Color.White, dimmed, dimmed], stars.Select(star => star.Color));
        // The dimming must come from the colour alone, so a star has no child nodes laid over it.
        Assert.All(stars, star => Assert.Equal(0, star.Children.Count));
    }

    /// <summary>
    /// A level without stars in the save pays gold and a gem; one that already has three pays only
    /// gold.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "gold", "gem" })]
    [InlineData(3, new[] { "gold" })]
    public void Each_amount_won_is_written_clear_of_its_picture(int starsBefore, string[] prizes)
    {
        using var game = HeadlessGame.Start(save => save.stars = starsBefore > 0 ? [starsBefore] : []);
        game.WinLevel(1);
        game.Run(1);

        var amounts = game.Root.UiRoot.Descendants().Where(node => node.IsLive && node.Name.EndsWith("Amount"));
        // Counting the amounts first makes sure that no prize beyond the expected ones is on the
        // card.
        Assert.Equal(prizes.Length, amounts.Count());
        foreach (string prize in prizes)
        {
            var picture = (Picture)game.Find(prize);
            Assert.True(
                RightOfPaint(picture, "Art/Hub/w_" + prize) <= game.Find(prize + "Amount").ScreenRect.X,
                $"The {prize} amount is written over its picture.");
        }
    }

    /// <summary>Where the painted part of a picture drawn at its own shape ends on the screen.</summary>
    private static float RightOfPaint(Picture picture, string path)
    {
        var pixels = Pixmap.Decode(Resources.Picture(path)!)!;
        // The last column with a pixel more than half opaque, so that a faint edge or shadow does
        // not count as paint.
        int painted = Enumerable.Range(0, pixels.Width).Last(x =>
            Enumerable.Range(0, pixels.Height).Any(y => pixels[x, y].A > 0.5f));
        var box = picture.ScreenRect;
        // The smaller ratio fits the whole picture into its box without stretching it; what is
        // left over lies evenly on both sides.
        float scale = MathF.Min(box.Width / pixels.Width, box.Height / pixels.Height);
        // One is added to reach the right edge of the last painted column. For a box 100 wide
        // centred at 50 and a picture 200 wide at scale 0.5, a last column of 149 gives 50 - 50 +
        // 75 = 75.
        return box.Centre.X - pixels.Width * scale / 2 + (painted + 1) * scale;
    }

    [Fact]
    public void Going_on_without_picking_takes_the_building_materials()
    {
        using var game = HeadlessGame.Start();
        game.WinLevel(1);
        // Choice 1 is the one with the materials, read before the tap because the next level
        // replaces the session.
        int wood = Village.Choices(1, game.Session.Stars)[1].Wood;

        game.Tap("Next Level");

        // The check that wood is above 0 keeps the comparison from passing on an empty reward.
        Assert.True(game.Saved.village.wood >= wood && wood > 0);
        Assert.Equal(2, game.Session.Def.N);
        Assert.False(game.Root.CardOpen);
    }

    [Fact]
    public void A_near_miss_leads_through_recovery_and_two_continues_to_a_lost_life()
    {
        using var game = HeadlessGame.Start();
        NearlyWin(game);

        game.Tap("+1 Move");
        game.SettleBoard();
        // The recovery's extra move is played without reaching the goal, which brings up the first
        // continue offer.
        game.PlayOn();
        foreach (string chances in new[] { "2 chances this try", "Last chance this try" })
        {
            Assert.True(game.Shows(chances));
            game.Tap("continueAd");
            game.WaitFor("+10 moves!", within: 5.2);
            Assert.Equal(10, game.Session.MovesLeft);
            // Cutting the ten moves to one lets the next PlayOn run out quickly and reach the
            // following offer, or the loss after the second.
            game.Session.MovesLeft = 1;
            game.PlayOn();
        }

        game.WaitFor("Lives left: 4");
        // The recovery and both continues belong to one try, so it costs one life and counts as
        // one loss.
        Assert.Equal((4, 1), (game.Saved.lives, game.Saved.LossesOn(1)));
    }

    [Fact]
    public void The_rescue_and_the_continue_offer_open_in_iced_tins()
    {
        using var game = HeadlessGame.Start(host: new HeadlessHost { TakesPictures = true });
        NearlyWin(game);
        AssertIced(game);

        game.Tap("No thanks");
        Assert.True(game.Shows("Out of moves"));
        AssertIced(game);

        static void AssertIced(HeadlessGame game)
        {
            // The tin is looked for only when no live node named sugar is left.
            game.RunUntilPictured(() => !game.Root.UiRoot.Descendants().Any(node => node.Name == "sugar" && node.IsLive));
            Assert.True(game.Find("tin").IsLive);
        }
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_and_leaves_the_offer_open()
    {
        using var game = HeadlessGame.Start();
        NearlyWin(game);
        game.Tap("No thanks");

        game.Tap("continueAd");
        game.Tap("adClose");
        // Six seconds outlast the 5.2 allowed for a watched video to pay in the near-miss test, so
        // a reward that still came would show here.
        game.Run(6);

        Assert.Equal(SessionState.Lost, game.Session.State);
        Assert.True(game.Shows("2 chances this try"));
    }

    [Fact]
    public void The_free_hammer_is_armed_at_once_and_costs_nothing()
    {
        using var game = HeadlessGame.Start(save => save.hammers = 1);
        NearlyWin(game);

        game.Tap("Free Hammer");
        Assert.Equal(Booster.Hammer, game.Root.Board.ArmedBooster);
        game.TapCell(game.Session.Board.BestMove(game.Session.Weights())!.Value.A);

        // The save began with one hammer, and it must still be there after the free one is used.
        Assert.Equal(1, game.Progress.hammers);
        Assert.True(game.Shows("Give up"));
    }

    [Fact]
    public void Lava_cooled_after_the_last_move_leads_on_to_the_continue()
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(1);
        // With the threshold at 0 even a level without progress counts as a near miss and gets the
        // recovery offer.
        game.Root.Config.recovery.nearMissProgress = 0;
        (game.Session.MovesLeft, game.Session.LavaDeath) = (0, true);
        game.Root.Board.Play(game.Session.CheckEndNow());

        game.Tap("Cool the lava");

        game.WaitFor("Give up", within: 2);
    }

    [Fact]
    public void Retrying_with_no_lives_left_opens_the_out_of_lives_card_over_the_result_card()
    {
        using var game = HeadlessGame.Start(save => save.lives = 1);
        // This loss takes the only life, so the retry below has none to start with.
        game.LoseLevel(3);

        game.Tap("Try again");
        Assert.True(game.Shows("Out of lives"));
        Assert.False(game.Root.Map.Visible);

        game.Tap("Close");
        Assert.False(game.Shows("Out of lives"));
        Assert.True(game.Shows("Try again"));
    }

    [Fact]
    public void A_timed_level_counts_down_stands_still_while_paused_and_ends_without_a_continue()
    {
        using var game = HeadlessGame.Start();
        // Numbers above Levels.Count are generated levels; the first with a time limit is taken.
        game.StartLevel(Enumerable.Range(Levels.Count + 1, 100).First(level => Levels.Get(level)!.Time > 0));
        game.Host.Hit(Key.Escape);
        game.Session.TimeLeft = 2.5f;
        // Twice the time that is left passes here, so a clock that ran during the pause would end
        // the level. The label shows 2.5 seconds as 3.
        game.Run(5);
        Assert.Equal("3", ((Label)game.Find("moves")).Text);

        game.Tap("Resume");

        game.WaitFor("Try again", within: 6);
        Assert.True(game.Shows("Time's up!"));
    }

    /// <summary>Runs out of moves on level 1 with its goal, made a vast score, all but reached.</summary>
    private static void NearlyWin(HeadlessGame game)
    {
        game.StartLevel(1);
        game.Session.Goals.Clear();
        game.Session.Goals.Add(new Goal { Type = GoalType.Score, Target = 10_000_000 });
        // 95 percent of the target is near enough for a rescue, while the missing 500,000 points
        // are far more than the last move is meant to bring.
        game.Session.Score = 9_500_000;
        game.Session.MovesLeft = 1;
        game.PlayOn();
        Assert.True(game.Shows("So close!"));
    }
}
