using QuindleVimble.Client;

namespace QuindleVimble.Artist;

/// <summary>
/// The iced tins of the cards that stand over the map and the village, one for each height that those cards have, so
/// that no candy stripe is ever stretched. The game lays each over its card's rim, and the card's title ribbon
/// straddles the top between the sweets of the crest.
/// </summary>
internal static class IcedCards
{
    private static float Width => IcedCard.RimWidth + 2 * (IcedCard.Outset + IcedCard.Margin);

    private static readonly Flavour Pistachio = Flavour.Of(0xF6FFF0, 0xE2FAD6, 0xC8F0B8, 0x6FAF62);

    public static IEnumerable<Recipe> Recipes =>
    [
        .. IcedCard.Heights.Select(height => Easel.Recipe(
            IcedCard.PictureOf(height), Width, PictureHeight(height), density: 1, Paint)),
        Plates.Row("UI/plate_cream", Flavour.Cream, Flavour.Biscuit),
        Plates.Row("UI/plate_blush", Flavour.Blush, Flavour.Pink),
        Plates.Row("UI/plate_mint", Pistachio, Flavour.Mint),
    ];

    private static float PictureHeight(float height) =>
        IcedCard.Top + IcedCard.RimHeight(height) + 2 * IcedCard.Outset + IcedCard.Foot;

    private static void Paint(Easel easel)
    {
        const float Top = IcedCard.Top, Margin = IcedCard.Margin;
        easel.Crest(easel.MidX, Top - 4, spread: 372, size: 140);
        new CardFrame(Top, IcingTo: Top + IcedCard.Outset + 70) { Arch = 30, Foot = IcedCard.Foot }.Paint(easel);
        float corner = easel.Height - IcedCard.Foot - IcedCard.Outset - 58;
        easel.Cluster(Margin + 64, corner, side: -1);
        easel.Cluster(easel.Width - Margin - 64, corner, side: 1);
    }
}
