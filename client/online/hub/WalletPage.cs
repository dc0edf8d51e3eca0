/*
 * Draws the bar with the logo, the lives and the gold, and keeps its figures current. A derived
 * page calls CurrencyBar while it builds itself, which makes the three labels and starts a timer
 * that runs RefreshTop every second.
 */
using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client;

/// <summary>The two tabs about what the player owns, under a bar that shows the lives and the gold.</summary>
internal abstract class WalletPage(GameRoot root, Tab tab) : HubPage(root, tab)
{
    private const float WalletY = 80;

    /// <summary>
    /// Null until CurrencyBar has run, so RefreshTop must not be called before it; the same goes
    /// for the other two labels.
    /// </summary>
    private Label _lives = null!;
    private Label _livesNote = null!;
    private Label _gold = null!;

    protected void CurrencyBar()
    {
        Pic("logo", 150, 100, 270, 170);
        Hot("toMap", 150, 100, 270, 170, Root.ShowMap);

        Pill("top_pill", 470, WalletY, 250, 78);
        Pic("heart", 372, WalletY, 118, 104);
        _lives = Label("", 372, WalletY - 2, 80, 60, size: 44).Confined();
        _livesNote = Label("", 505, WalletY, 150, 56, size: 36);
        // Centred on 440 and 300 wide, this reaches from 290 to 590, so that one tap area serves
        // both the heart and the pill.
        Hot("toLives", 440, WalletY, 300, 100, () => Root.ShowHub(Tab.Lives));

        Pill("top_pill", 800, WalletY, 330, 78);
        Pic("gold", 665, WalletY - 4, 130, 92);
        _gold = Label("", 800, WalletY, 160, 56, size: 40).Confined();
        Pic("plus", 930, WalletY, 76, 76);
        Hot("toShop", 800, WalletY, 360, 100, () => Root.ShowHub(Tab.Shop));

        Start(Every(seconds: 1, RefreshTop));
    }

    protected void RefreshTop()
    {
        long next = Progress.NextLifeIn(GameRoot.Now, Root.Config);
        _lives.Text = $"{Progress.lives}";
        _livesNote.Text = LifeClock.Short(next);
        _gold.Text = Numbers.Text(Progress.coins);
    }
}
