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

    /// <summary>How far above the rim the sweets of the crest reach from their usual place.</summary>
    private const float CrestRise = 122;

    /// <summary>The least room that the crest keeps from the top of the screen.</summary>
    private const float Breath = 3;

    private static readonly Flavour Pistachio = Flavour.Of(0xF6FFF0, 0xE2FAD6, 0xC8F0B8, 0x6FAF62);

    public static IEnumerable<Recipe> Recipes =>
    [
        .. IcedCard.Heights.Select(height => Easel.Recipe(
            IcedCard.PictureOf(height), Width, PictureHeight(height), density: 1, easel => Paint(easel, height))),
        Plates.Row("UI/plate_cream", Flavour.Cream, Flavour.Biscuit),
        Plates.Row("UI/plate_blush", Flavour.Blush, Flavour.Pink),
        Plates.Row("UI/plate_mint", Pistachio, Flavour.Mint),
    ];

    private static float PictureHeight(float height) =>
        IcedCard.Top + IcedCard.RimHeight(height) + 2 * IcedCard.Outset + IcedCard.Foot;

    /// <summary>
    /// A card stands at the middle of the screen at its own size, so on a tall card the crest comes down into the
    /// icing as far as it must to stay on the shortest screen.
    /// </summary>
    private static float CrestDrop(float height)
    {
        float room = (GameRoot.DesignSize.Y - IcedCard.RimHeight(height)) / 2;
        return MathF.Max(0, CrestRise + Breath - room);
    }

    private static void Paint(Easel easel, float height)
    {
        const float Top = IcedCard.Top, Margin = IcedCard.Margin;
        easel.Crest(easel.MidX, Top - 4 + CrestDrop(height), spread: 372, size: 140);
        new CardFrame(Top, IcingTo: Top + IcedCard.Outset + 70) { Arch = 30, Foot = IcedCard.Foot }.Paint(easel);
        float corner = easel.Height - IcedCard.Foot - IcedCard.Outset - 58;
        easel.Cluster(Margin + 64, corner, side: -1);
        easel.Cluster(easel.Width - Margin - 64, corner, side: 1);
    }
}
