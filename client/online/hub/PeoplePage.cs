using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client;

/// <summary>The three tabs about other people: a strip of tabs, a banner, the mascot and a card to fill.</summary>
internal abstract class PeoplePage(GameRoot root, Tab tab) : HubPage(root, section: Tab.Teams)
{
    /// <summary>Where a card says that it is loading, or why it is empty.</summary>
    protected const float StatusY = 1000;

    /// <summary>Where a card has its buttons.</summary>
    protected const float ButtonsY = 1160;

    public const float AskHeight = 760;

    private static readonly (Tab Tab, float X)[] Strip = [(Tab.Teams, 190), (Tab.Invites, 512), (Tab.Friends, 836)];

    protected void TeamTabs()
    {
        foreach (var (other, x) in Strip)
        {
            string art = other == tab ? "tab_blue" : "tab_pink";
            Btn(art, $"{other}", x, 104, 296, 100, () => Root.ShowHub(other), size: 46);
        }
    }

    protected void TeamBanner(string title)
    {
        Pic(Art.Social("rays"), Middle, 330, 760, 520, "rays").Alpha = 0.7f;
        Pic("banner", Middle, 318, 760, 326);
        Label(title, Middle, 364, 470, 96, size: 72).BestFit(40, 72).Bent(900);
    }

    protected void Mascot(float x, float y, float size) =>
        Pic("mascot", x, y, size, size).Add(new Bob(amplitude: 8, speed: 1.6f));

    protected void TeamCard(float top, float bottom = 1250)
    {
        Panel("card", Middle, (top + bottom) / 2, 920, bottom - top, corner: 0.3f);
        Pic("lolly_pink", 70, bottom - 70, 150, 150);
        Pic("lolly_orange", 954, bottom - 70, 150, 150);
    }

    protected void Divider(float y)
    {
        Pic("line_left", 372, y, 230, 20);
        Pic("swirl", Middle, y, 64, 64);
        Pic("line_right", 652, y, 230, 20);
    }

    /// <summary>
    /// Whether the server can be asked. When it can't, the note says why, and over it a picture shows what
    /// waits on the page once the game is online.
    /// </summary>
    protected bool NeedOnline(float y, Sprite? waiting, string name)
    {
        if (NeedOnline(y))
            return true;

        Pic(waiting, Middle, y - 115, 170, 130, name);
        Divider(y + 100);
        return false;
    }

    protected Label Status() => Note("", StatusY, size: 42, h: 80);

    /// <summary>A card with one question. It hands on a trimmed answer, and does not take an empty one.</summary>
    protected void Ask(string title, string placeholder, Action<string> ok)
    {
        var card = IcedCard.Dress(Dialogs.Card(Screen, title, AskHeight, Root), AskHeight);
        var field = Ui.Input(card, placeholder).AtTop(0, 310, 720, 120);
        field.Entered += Answer;
        field.Focus();
        Ui.ArtButton(card, Art.Hub("btn_green"), "OK", Answer, fontSize: 56).AtBottom(-180, 110, 320, 112);
        Ui.ArtButton(card, Art.Hub("pill_pink"), "Cancel", Dialogs.Closing(card), fontSize: 48)
            .AtBottom(180, 110, 320, 112);

        void Answer()
        {
            if (field.Text.Trim() is not { Length: > 0 } answer)
                return;

            Dialogs.Close(card);
            ok(answer);
        }
    }
}
