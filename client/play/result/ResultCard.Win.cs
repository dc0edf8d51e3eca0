/*
 * Builds the card for a won level and runs its animations. ShowWin adds the parts in turn, while
 * the popping stars and the server's verdict go on as routines beside it, so the buttons are there
 * before either has ended. The routines can outlive the card, so they test IsGone before they play
 * a sound or go on waiting. The Next and Map buttons come from Starting and Leaving, which settle
 * the village reward before they move on.
 */
namespace QuindleVimble.Client;

internal sealed partial class ResultCard
{
    private const int SpinnerDots = 10;

    /// <summary>The tint of a star not won: the same star, dimmed.</summary>
    private static readonly Color Unearned = new(0.5f, 0.45f, 0.55f, 0.9f);

    private static readonly (string Art, float X, float Y, float Size)[] StarPlaces =
    [
        ("w_star_l", 360, 132, 170),
        ("w_star_big", Middle, 100, 236),
        ("w_star_r", 704, 132, 170),
    ];

    public static void ShowWin(GameRoot root, LevelSession session, PlayerProgress.Reward reward, Verdict verdict)
    {
        var card = new ResultCard(root, session);
        card.AddStars(reward.Stars);
        card.AddTitleAndScore(session.Def.Boss is null ? "Sweet!" : "Victory!");
        card.AddEarnings(reward);
        root.Start(card.ShowVerdict(verdict));
        card.AddVillagePicks(reward.Stars);
        card.AddWinButtons();
    }

    private void AddStars(int earned)
    {
        var rays = At(Ui.Icon(_card, Art.Social("rays"), "rays"), Middle, 120, 760, 380);
        rays.Alpha = 0.8f;
        rays.SendToBack();
        // Stars light from the left, as index is compared with the number earned: with two, the
        // left and the big middle star are lit and the right one is dimmed.
        foreach (var (index, (art, x, y, size)) in StarPlaces.Index())
            _root.Start(PopStar(Image(art, x, y, size, size, "star"), index, earned: index < earned));
    }

    private static async Routine PopStar(Picture star, int index, bool earned)
    {
        star.Color = earned ? Color.White : Unearned;
        star.Scale = Vector2.Zero;
        // The stars follow one another, starting after 0.35, 0.65 and 0.95 seconds.
        await Wait.Seconds(0.35f + 0.3f * index);
        if (earned && !star.IsGone)
            Sfx.I?.Star(index);

        await Tween.Scale(star, Vector2.One, 0.45f, Ease.OutElastic);
    }

    private void AddEarnings(PlayerProgress.Reward reward)
    {
        if (reward.NewBest)
        {
            Image("w_ribbon", 572, 592, 320, 84, "bestRibbon");
            At(Ui.Text(_card, "New Best!", size: 42), 584, 586, 260, 60);
            Image("w_crown", 414, 576, 118, 94, "crown");
        }

        // The gold's picture leaves its right part empty for the amount; the gem fills its box. With a gem beside
        // it the gold stands further left, where a three-figure amount still clears the gem.
        float goldX = reward.Gems > 0 ? 345 : 500;
        Image("w_gold", goldX, 700, 150, 100, "gold");
        AddAmount(reward.Coins, goldX + 96, "goldAmount");
        if (reward.Gems > 0)
        {
            Image("w_gem", 645, 700, 104, 86, "gem");
            AddAmount(reward.Gems, 765, "gemAmount");
        }

        if (_session.FinaleBonus > 0)
            At(Ui.Ink(_card, $"Quindle Finale bonus +{Numbers.Text(_session.FinaleBonus)}", size: 30), Middle, 768, 700, 44);
    }

    private void AddAmount(int amount, float x, string name) =>
        At(Ui.Text(_card, $"+{amount}", size: 58, align: Align.MiddleLeft, name: name), x, 718, 130, 70).Unwrapped();

    private async Routine ShowVerdict(Verdict verdict)
    {
        var line = At(Ui.Ink(_card, "Checking score...", size: 36, new Color(0.1f, 0.55f, 0.2f)), 560, 806, 560, 50)
            .Confined();
        var spinner = AddSpinner();
        // An answer that came before the card skips this loop, and its text shows at once. A card
        // closed meanwhile ends the loop through IsGone, though the answer is still pending.
        while (verdict.Pending && !spinner.IsGone)
        {
            // The angle is set from the clock and not added to, so the speed of 240 degrees a
            // second doesn't hang on the frame rate.
            spinner.Rotation = -240 * Clock.RealTime;
            await Wait.Frame;
        }

        spinner.Destroy();
        // With no confirmed win there is nothing to tell, so the line is removed and doesn't stay
        // at "Checking score...".
        if (verdict.Text is { } text)
            line.Text = text;
        else
            line.Destroy();
    }

    private Box AddSpinner()
    {
        var spinner = At(Ui.Rect(_card, "spinner"), 336, 806, 52, 52);
        for (int dot = 0; dot < SpinnerDots; dot++)
        {
            // Ten dots stand 36 degrees apart on a circle of radius 22. Their opacity climbs from
            // 0.35 for the first to 0.935 for the last, which makes a tail that shows the turning.
            var at = 22 * Maths.Direction(MathF.Tau * dot / SpinnerDots);
            var green = new Color(0.15f, 0.62f, 0.2f, 0.35f + 0.065f * dot);
            Ui.Image(spinner, CandyArt.UiCircle, green, "dot").AtCentre(at.X, at.Y, 11, 11);
        }

        return spinner;
    }

    private void AddWinButtons()
    {
        // The last level has no next one, so there the button leads to the map under the same
        // label.
        var next = Level < Levels.Count ? Starting(Level + 1) : Leaving(_root.ShowMap);
        AddMainButton("next", "Next Level", y: 1132, next);
        AddMapButton(352, 1282);
        AddIconPill("share", "w_pill_blue", "Share", 712, 1282,
            () => Share.Result(_root, Level, _session.Stars, _session.Score));
    }
}
