
/*
 * Handles the booster buttons, from a press to the board's answer. BoosterPressed puts an armed
 * booster away, offers a pack when none is left, or takes one out: the shuffle is used at once,
 * while others are armed and wait for a tap or a swap on the board. Both ways end in Use, which
 * has the session apply the booster, takes the payment and plays the steps. Board.ArmedBooster
 * holds what is armed, and RefreshBoosters follows its changes so that the buttons agree with it.
 */
namespace QuindleVimble.Client;

internal sealed partial class GameScreen
{
    private Box? _shopCard;

    /// <summary>
    /// A pending free hammer counts as one more: a player who owns none has 1 available, and a
    /// press arms it without opening the shop card.
    /// </summary>
    private int Available(Booster kind) => Progress.Boosters(kind) + (IsFree(kind) ? 1 : 0);

    private bool IsFree(Booster kind) => kind == Booster.Hammer && _s.FreeHammerPending;

    private void BoosterPressed(Booster kind)
    {
        if (!Underway || Board.Busy || _s.State != SessionState.Playing)
            return;

        // This test comes before the count, so a second press puts a booster away whatever number
        // is left.
        if (Board.ArmedBooster == kind)
            PutAway();
        else if (Available(kind) <= 0)
            BuyBooster(kind);
        else
            TakeOut(kind);
    }

    private void TakeOut(Booster kind)
    {
        Board.Poke();
        if (kind == Booster.Shuffle)
            Use(kind, () => _s.UseBooster(kind));
        else
            Arm(kind, BoosterInfo.Of(kind).Hint);
    }

    private void Arm(Booster kind, string hint)
    {
        Board.ArmedBooster = kind;
        RefreshBoosters();
        ShowBanner(hint);
    }

    private void PutAway()
    {
        Board.ArmedBooster = null;
        RefreshBoosters();
        if (_s.FreeHammerPending)
            Board.Play(_s.CancelFreeHammer());
    }

    private void OnBoosterTapped(Booster kind, Pos cell)
    {
        Board.ArmedBooster = null;
        // An empty cell is refused for any booster, and the colour bomb also needs the piece to be
        // a candy.
        if (_s.Board.Get(cell) is { } piece && (kind != Booster.ColorBomb || piece.IsCandy))
        {
            Use(kind, () => _s.UseBooster(kind, cell));
            return;
        }

        // A tap beside the point spends nothing and takes no turn.
        RefreshBoosters();
        Sfx.I?.Bad();
    }

    private void OnGloveSwap(Pos a, Pos b)
    {
        Board.ArmedBooster = null;
        Use(Booster.Glove, () => _s.UseGlove(a, b));
    }

    /// <summary>Has the session apply a booster. The player pays only for one that it accepts.</summary>
    private void Use(Booster kind, Func<List<TurnStep>> apply)
    {
        // Read before apply runs, so that the price follows from the state in which the booster
        // was used, even if applying it ends the free hammer.
        bool free = IsFree(kind);
        // An empty list stands for a refusal, whether none is available or the session turned the
        // booster down. Nothing is spent or saved then.
        var steps = Available(kind) > 0 ? apply() : [];
        if (steps.Count == 0)
            Sfx.I?.Bad();
        else if (!free && Progress.Spend(kind))
            _root.Save();

        Board.Play(steps);
        RefreshBoosters();
    }

    /// <summary>The card that sells a pack of a booster. The game goes on under it.</summary>
    private void BuyBooster(Booster kind)
    {
        var (info, shop) = (BoosterInfo.Of(kind), _root.Config.shop);
        var card = _shopCard = Dialogs.Card(_rt!, "Get more!", 860, _root);
        Ui.Icon(card, info.Icon, "icon").AtTop(0, 300, 220, 220);
        Ui.Ink(card, $"{shop.boosterPackSize} {info.Name}s", size: 64).AtTop(0, 460, 800, 90);
        Ui.Ink(card, $"for {Numbers.Text(shop.boosterPackGold)} Gold Bars  (you have {Numbers.Text(Progress.coins)})", size: 40)
            .AtTop(0, 530, 800, 60);
        Ui.ArtButton(card, Art.Ui("btn_green"), "Buy", Buy, fontSize: 60).AtBottom(-170, 110, 320, 110);
        Ui.ArtButton(card, Art.Ui("btn_pink"), "Not now", Dialogs.Closing(card), fontSize: 48)
            .AtBottom(180, 110, 320, 110);

        void Buy()
        {
            Dialogs.Close(card);
            // A purchase that fails sends the player to the shop tab, with this card already
            // closed.
            if (!Progress.BuyBoosters(kind, _root.Config))
            {
                _root.ShowHub(HubScreens.Tab.Shop);
                return;
            }

            _root.Save();
            RefreshBoosters();
            Sfx.I?.Create();
        }
    }
}
