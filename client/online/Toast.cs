namespace QuindleVimble.Client;

/// <summary>A few words of news in the middle of a screen or a card, gone again in a moment of real time.</summary>
internal static class Toast
{
    private const float Seconds = 1.8f;

    private static readonly Color Backing = new(0.3f, 0.04f, 0.27f);
    private static readonly Vector2 Padding = new(90, 56);

    /// <param name="parent">One that is gone shows nothing.</param>
    public static void Show(Box? parent, string text, GameRoot root)
    {
        if (parent is { IsGone: false })
            root.Start(SocialCards.Later(Seconds, Plate(parent, text, size: 56).Destroy));
    }

    /// <summary>The words on a backing that is just large enough for them.</summary>
    public static Box Plate(Box parent, string text, int size)
    {
        var plate = Ui.Image(parent, CandyArt.UiRound, Backing, "toast");
        plate.Size = Ui.Text(plate, text, size).AtCentre(0, 4, 940, 160).Confined().TextSize + Padding;
        return plate;
    }
}
