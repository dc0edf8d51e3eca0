namespace QuindleVimble.Client;

/// <summary>
/// A card over the village. It shows things as they are when it opens; to show a change, it is opened again.
/// </summary>
internal abstract class VillageCard(VillageScreen screen)
{
    protected static readonly Color GoodNews = new(0.15f, 0.45f, 0.28f);
    protected static readonly Color Quiet = new(0.45f, 0.2f, 0.35f);

    protected static long Now => GameRoot.Now;

    protected VillageScreen View => screen;
    protected PlayerProgress Progress => screen.Root.Progress;
    protected VillageState State => Progress.village;
    protected Box Card { get; private set; } = null!;

    protected abstract string Title { get; }
    protected abstract float Height { get; }

    public void ShowOn(Box parent)
    {
        Card = IcedCard.Dress(Dialogs.Card(parent, Title, Height, screen.Root), Height);
        Build();
    }

    protected abstract void Build();

    /// <summary>A plate of icing to set a row apart from the card's paper: cream, blush or, for good news, mint.</summary>
    protected static Picture Plate(Box parent, string name, string flavour = "cream") =>
        Ui.Panel9(parent, Art.Ui("plate_" + flavour), name: name);

    /// <summary>A burst of sunlight for a picture to stand in, centred <paramref name="down"/> below the card's top.</summary>
    protected Picture Sunlight(float down, float width) =>
        Ui.Icon(Card, VillageArt.Sunlight, "sunlight").AtTop(0, down, width, width);

    /// <summary>One line that starts at the left edge of its box and shrinks rather than wraps.</summary>
    protected static Label LeftLine(Box parent, string text, int size, Color? color = null) =>
        Ui.Ink(parent, text, size, color, Align.MiddleLeft).Unwrapped().BestFit(2 * size / 3, size);

    protected Button Green(string label, int size, Action click, Box? on = null) =>
        Ui.ArtButton(on ?? Card, Art.Ui("btn_green"), label, click, size);

    protected Button Blue(string label, int size, Action click, Box? on = null) =>
        Ui.ArtButton(on ?? Card, Art.Ui("btn_blue"), label, click, size);

    protected Button CloseButton(int size = 44) => Ui.ArtButton(Card, Art.Ui("btn_pink"), "Close", Close, size);

    /// <summary>The card's last row: the button that closes it, and to its left the other way out, if any.</summary>
    protected void AddExits(Button? other = null)
    {
        if (other is null)
        {
            CloseButton().AtBottom(0, 110, 320, 100);
            return;
        }

        other.AtBottom(-190, 110, 300, 100);
        CloseButton().AtBottom(190, 110, 300, 100);
    }

    protected void Close() => Dialogs.Close(Card);

    protected Action CloseThen(Action next) => Dialogs.Closing(Card, next);

    /// <summary>Follows a change to the village: saves it, closes the card and refreshes the screen.</summary>
    protected void Commit()
    {
        Keep();
        screen.Refresh();
    }

    /// <summary>Saves a change that the ground does not show, and closes the card.</summary>
    protected void Keep()
    {
        screen.Root.Save();
        Close();
    }
}
