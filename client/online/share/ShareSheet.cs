/*
 * Lays out the share card and carries out its buttons. Open builds everything from top to bottom
 * and has to run first, because the card and Note are null until then. Each button tracks its
 * channel before it sends, and what cannot be sent otherwise ends on the clipboard. News of that
 * comes back through Tell to the Note line, which the opener of the sheet may write on as well.
 */
namespace QuindleVimble.Client;

/// <summary>The card that shows a message with its link, and offers every way of sending them.</summary>
/// <param name="what">The kind of sheet, as the analytics name it.</param>
internal sealed class ShareSheet(GameRoot root, string what, string message, string link)
{
    private const int Columns = 4;

    private static readonly Color Ink = new(0.42f, 0.06f, 0.28f);
    private static readonly Color Paper = new(1, 0.93f, 0.9f, 0.96f);
    private static readonly Color Chain = new(0.86f, 0.38f, 0.58f, 0.8f);

    private Box _card = null!;

    /// <summary>The line under the link that says what has happened.</summary>
    public Label Note { get; private set; } = null!;

    /// <summary>
    /// Decides three things: the size of the message text, whether TikTok or X is offered, and
    /// whether each channel gets a link of its own.
    /// </summary>
    private bool Invites => what == Share.InviteKind;

    /// <summary>
    /// Positions down the card are fractions of this height, so it can be read only once Open has
    /// set the card.
    /// </summary>
    private float H => _card.Height;

    /// <summary>
    /// A key is at once the end of the icon's name, the tracked destination and the app that
    /// Share.Channel looks up. One that Channel doesn't know would land in the share menu.
    /// </summary>
    private (string Key, string Label)[] Channels =>
    [
        ("whatsapp", "WhatsApp"), ("facebook", "Facebook"), ("instagram", "Instagram"),
        Invites ? ("tiktok", "TikTok") : ("x", "X"),
        ("telegram", "Telegram"), ("sms", "Messages"), ("email", "Email"), ("more", "More"),
    ];

    public void Open(string title, string shown)
    {
        _card = SocialCards.Frame(root, "frame_crown", title: null, out _, width: 1000);
        AddHead(title);
        AddMessage(shown);
        Note = SocialCards.Line(_card, "", 0.568f * H, size: 28, Art.GreenInk, 800, 40).Confined();
        AddLink(0.522f * H);
        AddChannels();
        Ui.ArtButton(_card, Art.Social("pill_green"), "Share Now", ShareNow, fontSize: 60, "shareNow")
            .AtTop(0, 0.872f * H, 600, 128);
    }

    private void AddHead(string title)
    {
        // "Invite Friends" has 14 letters and gets the larger size; "Share & Challenge!" has 18
        // and gets the smaller.
        Ui.Text(_card, title, size: title.Length < 15 ? 62 : 54).AtTop(80, 0.175f * H, 700, 100).Turned(-4);
        Pic("chef", -300, 0.25f, 360, 410);
        Pic("rays", 90, 0.29f, 520, 260).Alpha = 0.85f;
        Pic("coins", -40, 0.325f, 190, 130);
        Pic("trophy", 80, 0.29f, 170, 186);
        Pic("gift_purple", 230, 0.31f, 160, 160);

        Picture Pic(string art, float x, float down, float w, float h) =>
            Ui.Icon(_card, Art.Social(art), art).AtTop(x, down * H, w, h);
    }

    private void AddMessage(string shown)
    {
        // The invite terms run longer than a result or a plea, so they start from smaller text.
        var (size, largest) = Invites ? (30, 32) : (40, 42);
        var panel = Ui.Image(_card, CandyArt.UiRound, Paper, "messagePanel").AtTop(0, 0.415f * H, 760, 0.12f * H);
        Ui.Ink(panel, shown, size, Ink).Fill(l: 30, b: 10, r: 30, t: 10).BestFit(22, largest, cut: true).Spaced(0.95f).Balanced();
    }

    private void AddLink(float y)
    {
        // The box is a field sunk in a candy rim; until there is a link, a faint chain waits where it goes.
        Ui.Shaped(_card, Art.Hub("l_pill_cream"), name: "linkRim").AtTop(-60, y + 3, 632, 114);
        var box = Ui.Image(_card, CandyArt.UiRound, Pal.FieldPaper, "LinkBox").AtTop(-60, y, 600, 88)
            .OnClick(Ui.WithClickSound(Copy));
        string shown = Share.Shorten(link);
        Ui.Ink(box, RichText.Literal(shown), size: 36, Ink, Align.MiddleLeft)
            .Named("link").Fill(l: 40, r: 24).Unwrapped().Clips = true;
        if (shown.Length == 0)
            AddChain(box);
        Ui.ArtButton(_card, Art.Social("round_copy"), label: null, Copy, name: "Copy").AtTop(305, y, 108, 108);
    }

    private static void AddChain(Box box)
    {
        // The two rings sit 38 apart and are 58 wide, so they overlap like links.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            Ui.Image(box, CandyArt.Ring, Chain, "chain").AtCentre(19 * side, 0, 58, 34).Turned(-28);
    }

    private void AddChannels()
    {
        foreach (var (i, (key, label)) in Channels.Index())
        {
            // Columns stand at -300, -100, 100 and 300. The sixth channel, i = 5, falls in column
            // 1 of the second row: x = -100, y = 0.745 of the height.
            float x = 200 * (i % Columns) - 300;
            float y = (0.625f + 0.12f * (i / Columns)) * H;
            SocialCards.Line(_card, label, y + 0.062f * H, size: 32, Ink, 200, 44, x);
            Ui.ArtButton(_card, Art.Social("round_" + key), label: null, () => Send(key), name: label)
                .AtTop(x, y, 150, 150);
        }
    }

    private void Copy()
    {
        Share.Track(root, what, to: "copy");
        FillClipboard();
    }

    private void ShareNow()
    {
        Share.Track(root, what, to: "native");
        OfferInMenu(via: "link");
    }

    private void Send(string key)
    {
        Share.Track(root, what, to: key);
        // "more" stands for the system's menu and not for an app, so it bypasses Channel.
        if (key == "more")
            OfferInMenu(via: key);
        else
            Share.Channel(key, message, LinkFor(key), Tell);
    }

    private void OfferInMenu(string via)
    {
        if (!Share.Native(message, LinkFor(via)))
            FillClipboard();
    }

    /// <summary>
    /// Copies the link that the card shows, but whole, and not one made for a channel.
    /// </summary>
    private void FillClipboard() => Share.Copy($"{message} {link}", Tell);

    /// <summary>
    /// Invitations ask for a new link naming the channel; other sheets send the same link
    /// everywhere.
    /// </summary>
    private string LinkFor(string via) => Invites ? root.Cloud.InviteLink(via) : link;

    private void Tell(string news) => Note.Text = news;
}
