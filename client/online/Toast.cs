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
        if (parent is not { IsGone: false })
            return;

        var plate = Ui.Image(parent, CandyArt.UiRound, Backing, "toast");
        plate.Size = Ui.Text(plate, text, size: 56).AtCentre(0, 4, 940, 160).Confined().TextSize + Padding;
        root.Start(SocialCards.Later(Seconds, plate.Destroy));
    }
}
