namespace QuindleVimble.Client;

/// <summary>The cards that are drawn by a framed picture.</summary>
internal static partial class SocialCards
{
    /// <summary>The usual width of a card.</summary>
    public const float W = 880;

    private const float PlainHeight = 1200;
    private const float WidestCard = 1000;
    private const float TallestShare = 0.9f;

    /// <summary>
    /// Pops up a picture as a card with a close button, its child "close", and returns it to be filled.
    /// </summary>
    /// <param name="art">The name of a social picture; not read when <paramref name="picture"/> is given.</param>
    /// <param name="h">The card's height, by which its content is laid out.</param>
    /// <param name="titleAt">How far down the title stands, as a share of the height.</param>
    /// <param name="onClose">Called after the close button, and only that, has closed the card.</param>
    public static Box Frame(
        GameRoot root,
        string? art,
        string? title,
        out float h,
        float titleAt = 0.205f,
        int titleSize = 58,
        Action? onClose = null,
        float width = 0,
        Sprite? picture = null)
    {
        picture ??= art is null ? null : Art.Social(art);
        float w = width > 0 ? width : W;
        h = picture is null ? PlainHeight : w * picture.Height / picture.Width;

        var holder = Ui.Rect(Dialogs.Shade(root.UiRoot), "Holder").AtCentre(0, -20, w, h);
        var frame = Ui.Image(holder, picture, name: "Frame").Fill().Blocking();
        frame.Scale = new Vector2(Enlargement(holder.Size, root.UiRoot.Height));
        if (!string.IsNullOrEmpty(title))
            Ui.Text(frame, title, titleSize).AtTop(0, h * titleAt, 0.7f * w, 90);

        Ui.ArtButton(frame, Art.Social("close"), label: null, Close, name: "close")
            .Place(1, 1, -70, -0.12f * h, 110, 110);
        root.Start(Ui.PopIn(holder));
        return frame;

        void Close()
        {
            Dialogs.Close(frame);
            onClose?.Invoke();
        }
    }

    /// <summary>A card grows to use the screen, where that is worth it; it never shrinks.</summary>
    private static float Enlargement(Vector2 card, float screenHeight)
    {
        float most = MathF.Min(WidestCard / card.X, TallestShare * screenHeight / card.Y);
        return most > 1.01f ? most : 1;
    }
}
