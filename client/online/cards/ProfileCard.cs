namespace QuindleVimble.Client;

/// <summary>The card on which the player picks an avatar and a name. Every way out of it saves them.</summary>
internal sealed class ProfileCard(GameRoot root)
{
    /// <summary>What the player is told of a name, their own or a team's, that breaks the rules.</summary>
    public const string NameRule = "Use 3-16 letters or numbers";

    private const int ShortestName = 3;
    private const int LongestName = PlayerProgress.LongestName;
    private const float NoteSeconds = 2.5f;

    private static readonly Color NoteInk = new(0.8f, 0.1f, 0.3f);

    private Box _card = null!;
    private AvatarPicker _picker = null!;
    private TextField _field = null!;
    private Label _agreeText = null!;
    private bool _agree = true;
    private bool _busy;

    private PlayerProgress Progress => root.Progress;

    public void Open()
    {
        _card = SocialCards.Frame(root, "frame_profile", title: null, out float h);
        var close = _card.Find<Button>("close")!.AtTop(352, 0.075f * h, 100, 100);
        close.Click = Ui.WithClickSound(() => Save(link: false));
        Ui.Text(_card, "Create Your Profile", size: 50).AtTop(66, 0.163f * h, 450, 76).BestFit(30, 50).Bent(900);
        Ui.Icon(_card, Art.Social("chef"), "chef").AtTop(-318, 262, 290, 380);
        SocialCards.Line(_card, "Choose Your Character", 0.29f * h, size: 34, SocialCards.Plum, 440, 50, x: 84);

        int avatar = Progress.avatar >= 0 ? Progress.avatar % Art.Avatars : Dice.Whole(0, Art.Avatars);
        _picker = new AvatarPicker(_card, avatar);
        AddNameField(0.725f * h);
        AddConnectButton(0.818f * h);
        AddAgreement(0.895f * h);
    }

    private void AddNameField(float y)
    {
        // The field sits sunk in a candy rim, as the pause card's switches sit in theirs.
        Ui.Shaped(_card, Art.Hub("l_pill_cream"), name: "rim").AtTop(0, y + 3, 652, 112);
        _field = Ui.Input(_card, "Enter Username", LongestName).AtTop(0, y, 620, 84);
        _field.Color = Pal.FieldPaper;
        // Sixteen of the widest letters, or of candies, shrink to stay whole in the field.
        _field.Label.Fill(l: 92, r: 24).BestFit(28, 38).FontSize = 38;
        _field.Placeholder.Fill(l: 92, r: 24).FontSize = 36;
        _field.Text = Progress.playerName;
        Ui.Icon(_field, Art.Hub("s_icon_player"), "person").AtLeft(50, 0, 56, 60);
    }

    private void AddConnectButton(float y)
    {
        var button = Ui.ArtButton(_card, Art.Hub("btn_blue"), "Connect with Facebook", Connect, fontSize: 36)
            .Named("facebook").AtTop(-14, y, 620, 94);
        button.Label.Fill(l: 100, b: 6, r: 70);
        Ui.Icon(button, Art.Social("round_facebook"), "logo").AtLeft(52, 2, 78, 78);
        Ui.Icon(button, Art.Hub("gift"), "gift").AtRight(-10, 12, 108, 104);
    }

    private void AddAgreement(float y)
    {
        var box = Ui.ArtButton(_card, Art.Social("check_box"), label: null, onClick: null, name: "agree");
        var tick = Ui.Icon(box.AtTop(-236, y, 40, 40), Art.Social("check_tick"), "tick").AtCentre(2, 4, 40, 40);
        box.Click += () => tick.Active = _agree = !_agree;
        _agreeText = Ui.Ink(_card, SocialCards.Agree, size: 27, SocialCards.Plum, Align.MiddleLeft)
            .AtTop(44, y, 500, 44).BestFit(18, 27);
    }

    private void Connect()
    {
        if (_agree)
            Save(link: true);
        else
            Note("Tick the box to sync with Facebook");
    }

    /// <summary>An empty name saves the avatar alone. Which letters a name may have is for the server to say.</summary>
    private void Save(bool link)
    {
        if (_busy)
            return;

        string? name = _field.Text.Trim() is { Length: > 0 } typed ? typed : null;
        if (name is not null && !IsName(name))
        {
            Note(NameRule);
            return;
        }

        int avatar = _picker.Selected;
        _busy = true;
        root.Cloud.SaveProfile(name, avatar, accepted =>
        {
            _busy = false;
            if (accepted)
                Finish(name, avatar, link);
            else
                Note("That name can't be used - try another");
        });
    }

    /// <summary>Whether a name is long enough and short enough, in letters as the save counts them.</summary>
    private static bool IsName(string name) =>
        Letters.Count(name, LongestName, out bool whole) >= ShortestName && whole;

    private void Finish(string? name, int avatar, bool link)
    {
        Progress.profileDone = true;
        Progress.avatar = avatar;
        Progress.playerName = name ?? Progress.playerName;
        root.Save();
        root.Map.RefreshAvatar();
        Dialogs.Close(_card);
        if (link)
            root.Cloud.ConnectFacebook();
        else
            Sfx.I?.Win();
    }

    /// <summary>Borrows the line beside the check box for a moment.</summary>
    private void Note(string text)
    {
        Say(text, NoteInk);
        root.Start(SocialCards.Later(NoteSeconds, () => Say(SocialCards.Agree, SocialCards.Plum)));

        void Say(string words, Color ink) => (_agreeText.Text, _agreeText.Color) = (words, ink);
    }
}
