
/*
 * Shows the player's lives, sells a full refill for gems and lists friends to send a life to.
 * Build lays the page out once, then has ShowLives copy the countdown, the number and the hearts
 * from Progress every second. Refill is static and is handed its way of telling, so it needs no
 * page; RefillAll wraps it and redraws at once on success. Friends come from sample rows or from
 * the server, and List draws both.
 */
namespace QuindleVimble.Client;

/// <summary>The player's lives, the ways to get more, and the friends to give one to.</summary>
internal sealed class LivesPage(GameRoot root) : WalletPage(root, HubScreens.Tab.Lives)
{
    private Picture _heart = null!;
    private Label _count = null!;
    private Picture[] _slots = [];
    private Label _timer = null!;

    /// <summary>Buys a full set of lives for gems, or tells why not: none are missing, or the gems are short.</summary>
    public static bool Refill(GameRoot root, Action<string> tell)
    {
        var progress = root.Progress;
        if (!progress.RefillLives(GameRoot.Now, root.Config))
        {
            // The reason is worked out after the refusal, from the lives alone: below MaxLives it
            // must be the gems, otherwise the lives are full, even if the gems are short too.
            tell(progress.lives < PlayerProgress.MaxLives
                ? $"You need {Numbers.Text(root.Config.shop.lifeRefillGems)} gems (you have {Numbers.Text(progress.gems)})"
                : "Your lives are already full");
            return false;
        }

        root.Save();
        Sfx.I?.Win();
        return true;
    }

    protected override void Build()
    {
        CurrencyBar();
        Panel("card", Middle, 902, 900, 812, corner: 0.3f);
        AddHearts();
        AddRefillButton();
        AddAskButton();
        AddFriends();
        // Has to follow AddHearts, which makes the pictures and labels that ShowLives writes to.
        Start(Every(seconds: 1, ShowLives));
    }

    private void AddHearts()
    {
        Pic("l_glow", Middle, 428, 560, 440).Alpha = 0.9f;
        Pic("l_banner", Middle, 212, 660, 260, MidBand);
        Label("Lives", Middle, 228, 400, 110, size: 80, MidBand).Bent(900);

        _heart = Pic("l_heart", Middle, 428, 290, 242).With(new Bob(amplitude: 7, speed: 2));
        _count = Ui.Text(_heart, "", size: 150, name: "count").Fill(b: 20).Confined();
        _slots = [.. Enumerable.Range(0, PlayerProgress.MaxLives).Select(AddSlot)];

        Pill("l_pill_cream", 520, 668, 540, 76);
        Pic("l_clock", 300, 665, 94, 102);
        _timer = Ink("", 560, 668, 440, 64, size: 42).BestFit(24, 42);

        // Slot 0 stands at x 296, slot 1 at 404 and slot 2 at 512; at 100 wide, that leaves 8
        // between neighbours.
        Picture AddSlot(int i) => Pic("l_heart_small", 296 + 108 * i, 582, 100, 86).Named("slot");
    }

    private void ShowLives()
    {
        _timer.Text = LifeClock.Sentence(Progress.NextLifeIn(GameRoot.Now, Root.Config));
        _count.Text = $"{Progress.lives}";
        _heart.Sprite = Art.Hub(Progress.lives > 0 ? "l_heart" : "l_heart_broken");
        // With 2 lives, slots 0 and 1 are full and the rest empty. Lives beyond the last slot
        // change no heart, but the number still counts them.
        for (int i = 0; i < _slots.Length; i++)
            _slots[i].Sprite = Art.Hub(i < Progress.lives ? "l_heart_small" : "l_heart_empty");
    }

    private void AddRefillButton()
    {
        var button = Btn("l_btn_green", label: null, Middle, 764, 640, 94, RefillAll);
        Ui.Text(button, "Refill all", size: 54).AtLeft(210, 4, 320, 80);
        Ui.Icon(button, Art.Hub("l_gem"), "gem").AtLeft(450, 2, 76, 68);
        Ui.Text(button, $"{Root.Config.shop.lifeRefillGems}", size: 54, align: Align.MiddleLeft, name: "price")
            .AtLeft(545, 4, 100, 80).Confined();
    }

    private void RefillAll()
    {
        if (Refill(Root, Toast))
            ShowLives();
    }

    private void AddAskButton()
    {
        var button = Btn("l_btn_blue", label: null, Middle, 866, 640, 90, () => Share.AskLives(Root));
        Ui.Icon(button, Art.Hub("l_friends"), "friends").AtLeft(140, 0, 86, 72);
        Ui.Text(button, "Ask friends", size: 52).AtLeft(370, 4, 360, 80);
    }

    private void AddFriends()
    {
        Pic("l_line_left", 195, 945, 180, 16);
        Pic("l_line_right", 829, 945, 180, 16);
        Ink("Send a life to a friend", Middle, 943, 460, 64, size: 44).Confined();

        // Sample rows are tried first, so they show without a connection too. Online, the rows are
        // added only once the reply arrives.
        if (TestMode.SampleRows)
            List(SampleRows.Friends);
        else if (Root.Cloud.Online)
            FetchQuietly<FriendsReply>(Endpoint.Friends, reply => List(reply.friends));
        else
            Ink("Connect to the internet to send lives to friends.", Middle, 1040, 760, 90, size: 34);
    }

    private void List(List<PlayerCard> friends)
    {
        if (friends is [])
        {
            Ink("Add friends to send each other lives every day.", Middle, 1025, 760, 60, size: 34);
            Btn("l_btn_blue", "Invite Friends", Middle, 1115, 480, 90, () => Share.Invite(Root), size: 44);
        }

        // At most three friends are drawn, in the list's order, at y 1030, 1133 and 1236. An empty
        // list adds no row below the invitation.
        foreach (var (i, friend) in friends.Take(3).Index())
            AddFriend(friend, y: 1030 + 103 * i);
    }

    private void AddFriend(PlayerCard friend, float y)
    {
        Pill("l_pill_cream", Middle, y, 776, 92).Named("friendRow");
        Pic(Art.Avatar(friend.avatar), 216, y, 84, 84, "face");
        Pic("l_ring", 216, y, 104, 100);
        Ink(RichText.Literal(friend.name), 440, y, 300, 70, size: 42, Align.MiddleLeft).BestFit(24, 42, cut: true);
        if (!friend.canSendLife)
        {
            MarkSent(y);
            return;
        }

        var gift = Btn("l_btn_green", label: null, 766, y, 200, 76).Named("gift");
        Ui.Icon(gift, Art.Hub("l_gift")).AtCentre(0, 4, 84, 74);
        // MarkSent is handed over with this row's y, so the mark lands exactly where the button
        // stood.
        SendsLife(gift, friend.playerId, inItsPlace: () => MarkSent(y));
    }

    private void MarkSent(float y) => Ui.Text(Pill("l_sent", 766, y, 200, 76), "Sent", size: 36).Fill(l: 70, r: 10);
}
