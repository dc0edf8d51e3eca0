namespace QuindleVimble.Client;

internal sealed partial class GameScreen
{
    /// <summary>The tint of the sunken panels that hold a card's choices together.</summary>
    public static readonly Color Plate = new(0.93f, 0.78f, 0.74f, 0.45f);

    private const float RecoveryHeight = 1080, ContinueHeight = 1000;

    private static readonly Dictionary<RecoveryOption, (string Label, string Art, string Icon)> RecoveryButtons = new()
    {
        [RecoveryOption.ExtraMove] = ("+1 Move", "btn_green", "UI/boost_move"),
        [RecoveryOption.ExtraTime] = ("+10 Seconds", "btn_green", "Hub/l_clock"),
        [RecoveryOption.Undo] = ("Undo last move", "btn_green", "UI/boost_undo"),
        [RecoveryOption.CoolLava] = ("Cool the lava", "btn_green", "UI/boost_lava"),
        [RecoveryOption.FreeHammer] = ("Free Hammer", "btn_blue", "UI/booster_hammer"),
    };

    /// <summary>Starts decoding the tins of the offers, so that the first offer of a level opens in its tin.</summary>
    private static void LoadOffersAhead()
    {
        _ = IcedCard.Picture(RecoveryHeight);
        _ = IcedCard.Picture(ContinueHeight);
    }

    /// <summary>The free second chance of a level that was nearly won.</summary>
    private void Recovery()
    {
        var card = IcedCard.Dress(Dialogs.Card(_rt!, "So close!", RecoveryHeight, _root), RecoveryHeight);
        Ui.Ink(card, "You almost had it. Pick a free boost:", size: 44).Across(50, 190, 300);
        AddPlate(card, top: 640 + 100, bottom: 640 - 175 * (_s.RecoveryOptions.Count - 1) - 100);
        for (int row = 0; row < _s.RecoveryOptions.Count; row++)
        {
            var option = _s.RecoveryOptions[row];
            var (label, art, icon) = RecoveryButtons[option];
            var button = Ui.ArtButton(card, Art.Ui(art), label, () => Choose(option), fontSize: 54)
                .AtBottom(0, 640 - 175 * row, 620, 140);
            AddIcon(button, icon);
        }

        Ui.ArtButton(card, Art.Ui("btn_pink"), "No thanks", () => Choose(null), fontSize: 42).AtBottom(0, 90, 400, 110);

        void Choose(RecoveryOption? option)
        {
            Dialogs.Close(card);
            Board.Play(_s.ChooseRecovery(option));
        }
    }

    /// <summary>
    /// Sets a picture of what a button gives just left of its words, which stay centred where they were. The picture
    /// is as large as the room between the words and the button's rounded end lets it be.
    /// </summary>
    private static void AddIcon(Button button, string picture)
    {
        const float Gap = 12, EndRoom = 22, Largest = 104;
        float wordsLeft = (button.Width - button.Label.TextSize.X) / 2;
        float size = Math.Clamp(wordsLeft - Gap - EndRoom, 0, Largest);
        Ui.Icon(button, Art.Load($"Art/{picture}"), "icon").AtLeft(wordsLeft - Gap - size / 2, 6, size, size);
    }

    /// <summary>The sunken panel that holds a card's choices together, as the pause card's boosters are held.</summary>
    private static void AddPlate(Box card, float top, float bottom) =>
        Ui.Image(card, CandyArt.UiRound, Plate, "plate").AtBottom(0, (top + bottom) / 2, 780, top - bottom);

    private void Lose()
    {
        if (_s.CanContinue)
            OfferContinue(_root.Config.continues.adMoves, chances: _root.Config.continues.maxPerAttempt - _s.Continues);
        else
            End(won: false);
    }

    private void OfferContinue(int moves, int chances)
    {
        var card = IcedCard.Dress(Dialogs.Card(_rt!, "Out of moves", ContinueHeight, _root), ContinueHeight);
        string pitch = "So sweet, so close!\nWatch a short video for\n"
            + $"<color=#C2185B>+{moves} moves</color> and keep going.";
        Ui.Image(card, CandyArt.UiRound, Plate, "plate").Across(40, 250, 660);
        Ui.Ink(card, pitch, size: 50).Across(50, 200, 560);
        Ui.Ink(card, chances == 1 ? "Last chance this try" : $"{chances} chances this try", size: 34, Art.GreenInk)
            .Across(50, 570, 640);
        var watch = Ui.ArtButton(card, Art.Ui("btn_green"), $"Watch video  +{moves} moves", Watch, 46, "continueAd")
            .AtBottom(0, 250, 700, 150);
        AddIcon(watch, "UI/boost_video");
        var giveUp = Dialogs.Closing(card, () => End(won: false));
        Ui.ArtButton(card, Art.Ui("btn_pink"), "Give up", giveUp, fontSize: 44, "giveUp").AtBottom(0, 95, 400, 115);

        // The video covers the offer, so neither button can be pressed while it runs.
        void Watch() => Ads.ShowRewarded(_root, _rt!, "continue_moves", watched =>
        {
            if (!watched || card.IsGone || _ended)
                return;

            Dialogs.Close(card);
            Continue(moves);
        });
    }

    private void Continue(int moves)
    {
        if (!_s.Continue())
        {
            End(won: false);
            return;
        }

        Refresh(_s.Frame());
        RefreshBoosters();
        Sfx.I?.Win();
        ShowBanner($"+{moves} moves!");
    }
}
