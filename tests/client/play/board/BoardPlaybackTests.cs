/*
 * Checks that playing a turn's steps leaves the board showing what the session holds, and that the
 * events on the way come at the right time and place. The session works out a turn at once and
 * returns its steps; the board then plays them over time, so the two agree only after it settles.
 * Show sets up a level, Play runs steps to their end, and AssertShows compares the result. Undo
 * tests need a level that ends after one swipe.
 */
namespace QuindleVimble.Client.Tests;

public sealed class BoardPlaybackTests : BoardTest
{
    /// <summary>
    /// Each cell takes two characters, so 16 make a row of eight.
    /// </summary>
    private static readonly string[] MachineryRows =
    [
        "..o.u.o.o.o.o...",
        "o.o.o.P1o.X2o.o.",
        "o.c9o.o.o.o.I3o.",
        "o.o.o.o.o.o.o.o.",
        "p1o.t2t1..o.R1o.",
        "o.o.o.W1o.o.o.o.",
        "o.F4o.o.o.Z1o.#1",
        "o.o.o.E1K6o.o.o.",
    ];

    /// <summary>Holes, a portal, a belt, every device, a machine, a gate, cages, cream and drops.</summary>
    private static readonly string EverythingAtOnce = $"""
        moves 60
        palette 0 2 3 4
        drops 3 2
        grid2 {string.Join('/', MachineryRows)}
        belts ......../......../......../RRRRRRRe/......../......../......../........
        portal 0 3 5 7
        every 1 2 1
        gates 2
        """;

    [Fact]
    public void After_every_turn_among_all_the_machinery_the_board_shows_the_session()
    {
        var kinds = new HashSet<StepKind>();
        Board.StepPlayed += step => kinds.Add(step.Kind);

        PlayBySwipes(Design(EverythingAtOnce), turns: 50);

        // The board comparison alone would pass if the machinery never ran, so belts, production
        // and an unlock must have been among the steps.
        Assert.Superset(new HashSet<StepKind> { StepKind.Belt, StepKind.Produce, StepKind.Unlock }, kinds);
    }

    [Theory]
    [InlineData(Booster.Hammer)]
    [InlineData(Booster.Shuffle)]
    [InlineData(Booster.ColorBomb)]
    [InlineData(Booster.Rocket)]
    [InlineData(Booster.Bomb)]
    [InlineData(Booster.Cake)]
    public void After_a_booster_the_board_shows_the_session(Booster booster)
    {
        Show(Design(EverythingAtOnce));
        var steps = Session.UseBooster(booster, new Pos(4, 3));

        Play(steps);

        Assert.NotEmpty(steps);
        AssertShows(Session.Frame());
    }

    [Fact]
    public void An_undo_takes_back_the_ghost_and_the_bonus_mode_with_the_pieces()
    {
        var def = Generated(Mode.Ghost);
        // With a single move the swipe below ends the level, and the threshold of 0 makes it a
        // near miss, so that an undo can be chosen.
        def.Moves = 1;
        var config = new GameConfig { recovery = { nearMissProgress = 0 } };
        Board.Show(new LevelSession(def, cfg: config) { VimbleMeter = 1_000_000 });
        Settle();
        // The frame is taken before the swipe, as the undo must bring back exactly this.
        var before = Session.Frame();
        Swipe(Session.Hint()!.Value);
        Host.Run(1);
        Assert.NotEqual(before.Ghost, Session.Ghost);
        Assert.Equal(1, Shader.Globals.Floats["_QuindleVimble"]);

        Play(Session.ChooseRecovery(RecoveryOption.Undo));
        Host.Run(1);

        AssertShows(before);
        Assert.Equal(0, Shader.Globals.Floats["_QuindleVimble"]);
    }

    [Fact]
    public void An_undo_turns_the_belt_arrows_back_with_the_belts()
    {
        var def = Design("""
            moves 1
            grid2 o.o.o.W1o./o.o.o.o.o./o.o.o.o.o./o.o.o.o.o./o.o.o.o.o.
            belts ...../...../...../...../RRRRe
            start rrg.y/bgryb/gbygp/ypbpg/pgyro
            """);
        Board.Show(new LevelSession(def, cfg: new GameConfig { recovery = { nearMissProgress = 0 } }));
        Settle();
        Swipe(ThreeReds);
        // Confirms that the swipe really reversed the belts, without which the undo would have
        // nothing to turn back.
        Assert.True(Session.Board.BeltReversed);
        Assert.All(Showing("belt-arrow"), arrow => Assert.Equal(180, arrow.Rotation % 360));

        Play(Session.ChooseRecovery(RecoveryOption.Undo));

        // Listing four zeros also fixes the number of arrows, one for each R in the belts row. The
        // remainder by 360 lets a full turn count as back.
        Assert.Equal([0, 0, 0, 0], Showing("belt-arrow").Select(arrow => arrow.Rotation % 360));
    }

    [Fact]
    public void A_turn_reports_its_steps_in_order_and_then_its_end_and_stands_still_while_paused()
    {
        Show(Design(SmallBoard));
        var heard = new List<object>();
        Board.StepPlayed += heard.Add;
        // The board must already be idle when it reports the end, so that a listener can start the
        // next turn.
        Board.TurnFinished += () => heard.Add(Board.Busy ? "too early" : "finished");
        var steps = Session.Swap(ThreeReds.A, ThreeReds.B);

        // An empty turn ends at once, which puts the first "finished" in the list before any step
        // is heard.
        Board.Play([]);
        Board.Play(steps);
        Clock.TimeScale = 0;
        // With time stopped, three seconds must not bring even the first step.
        Host.Run(3);
        Assert.Equal(["finished"], heard);

        Clock.TimeScale = 1;
        Settle();
        Assert.Equal(["finished", .. steps, "finished"], heard);
    }

    [Fact]
    public void A_line_of_five_announces_its_colour_bomb_where_it_stands_and_its_points_a_cell_lower()
    {
        // Swapping the r in the middle of the second row with the g above it makes the first row
        // rrrrr.
        Show(Design("grid ooooo/ooooo/ooooo\nstart rrgrr/bgryb/gbygp"));
        var heard = Listen();
        Board.QuindleBlastMade += () => heard.Add(("made", default));
        var steps = Session.Swap(ThreeReds.A, ThreeReds.B);

        Play(steps);

        var blast = Board.WorldOf(ThreeReds.B);
        // World y grows upwards, so taking away UnitY puts the points one cell below the
        // announcement and keeps the two texts apart.
        Assert.Equal(
            [("Quindle Blast!", blast), ("made", default), ($"+{steps[1].Points}", blast - Vector2.UnitY)],
            heard.Take(3));
    }

    [Fact]
    public void The_points_of_a_plain_clear_rise_from_its_middle_piece()
    {
        Show(Design(SmallBoard));
        var heard = Listen();
        var steps = Session.Swap(ThreeReds.A, ThreeReds.B);

        Play(steps);

        // The line runs from (0, 0) to (2, 0), so its middle is (1, 0), not the swapped cell.
        Assert.Equal(($"+{steps[1].Points}", Board.WorldOf(new Pos(1, 0))), heard[0]);
    }

    [Fact]
    public void Showing_another_level_in_mid_turn_leaves_nothing_of_the_first()
    {
        Show(Design(EverythingAtOnce));
        Board.Play(Session.UseBooster(Booster.Cake, new Pos(4, 3)));
        Board.ArmedBooster = Booster.Hammer;
        Board.TurnFinished += () => Assert.Fail("The old turn went on.");
        // Long enough for the turn to begin but not to finish, so the new level arrives while
        // steps are still waiting.
        Host.Run(0.3);

        Show(Design(SmallBoard));
        Host.Run(2);

        AssertShows(Session.Frame());
        // The count is that of the small board, so tiles of the larger first level would show up
        // here.
        Assert.Equal(24, Showing("tile").Count);
        Assert.Null(Board.ArmedBooster);
    }

    /// <summary>
    /// The dots do not simply follow the digit: F1 shows none, F3 three, and F6 stops at four.
    /// </summary>
    [Theory]
    [InlineData("F1", 0)]
    [InlineData("F3", 3)]
    [InlineData("F6", 4)]
    [InlineData("K6", 0)]
    [InlineData("X2", 2)]
    public void Hit_points_show_as_dots_centred_under_a_wall_or_a_cage(string code, int dots)
    {
        Show(Design($"grid2 o.o.o.o.o./o.o.o.o.o./o.o.{code}o.o./o.o.o.o.o./o.o.o.o.o."));

        var shown = Showing("dot");

        Assert.Equal(dots, shown.Count);
        // The code stands in the middle column of five, on the board's own x. Dots spread evenly
        // around it have offsets that cancel out, such as -d, 0 and d.
        Assert.Equal(0, shown.Sum(dot => dot.WorldPosition.X - Board.Node.Position.X), 0.001);
    }

    [Fact]
    public void A_wall_that_is_hit_shakes_where_it_stands_without_gliding_in_the_same_step()
    {
        Show(Design("grid2 o.o.o.o.o./o.o.o.o.o./o.o.F3o.o./o.o.o.o.o./o.o.o.o.o."));
        var wall = Board.Views.Single(view => view.IsWall);
        var steps = Session.UseBooster(Booster.Hammer, new Pos(2, 2));
        // F3 starts with 3 hit points, so the first frame that holds 2 belongs to the step of the
        // hit.
        int hit = steps.FindIndex(step => step.Frame.Hp![step.Frame.Index(2, 2)] == 2);
        var aside = wall.T.Position + new Vector2(0.4f, 0);
        var atHit = Vector2.Zero;
        Board.StepPlayed += step =>
        {
            // Out of its cell, as though it were still on its way there, just before the hit.
            if (step == steps[hit - 1])
                wall.T.Position = aside;
            else if (step == steps[hit])
                atHit = wall.T.Position;
        };

        Play(steps);

        // The wall loses its point but is still where it was put aside, so the hit did not pull it
        // towards its cell.
        Assert.Equal((2, aside), (wall.Hp, atHit));
    }

    /// <summary>The floating texts that the board asks for, with the points they rise from.</summary>
    private List<(string Text, Vector2 At)> Listen()
    {
        var heard = new List<(string, Vector2)>();
        Board.FloatText += (at, text, _, _) => heard.Add((text, at));
        return heard;
    }

    /// <summary>
    /// Looks through the 200 numbers after the last book level and fails if none has the mode.
    /// </summary>
    private static LevelDef Generated(Mode mode) =>
        Enumerable.Range(Levels.Count + 1, 200).Select(n => Levels.Get(n)!).First(def => def.Mode == mode);

    private void PlayBySwipes(LevelDef def, int turns)
    {
        // The hints choose the swipes, so a run needs no moves written out for its level.
        Show(def, new SessionOptions { SmartHints = true });
        for (int turn = 0; turn < turns && Session.CanMove && Session.Hint() is { } move; turn++)
        {
            AssertShows(Session.Frame());
            Swipe(move);
            Assert.Equal(turn + 1, Session.Log.Count);
        }

        // Guards against a run that made no swipe and so compared nothing but the opening board.
        Assert.NotEmpty(Session.Log);
        AssertShows(Session.Frame());
    }
}
