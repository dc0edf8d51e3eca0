using static System.FormattableString;

namespace QuindleVimble.Client;

/// <summary>
/// Dresses a card of <see cref="Dialogs.Card"/> in the iced tin that is painted for its height: a rim with a candy
/// rope, icing over its top, sweets around the title and in the lower corners, and calm cream paper. Until the picture
/// has decoded, and at a height that has none, the card keeps its sugar rim.
/// </summary>
internal static class IcedCard
{
    /// <summary>The heights of the cards over the map, the village, the hub and a level in play.</summary>
    public static readonly float[] Heights =
        [700, 760, 820, 900, 980, 1000, 1080, 1100, 1180, 1240, 1300, 1420, 1560, 1640, 1700, 1760];

    /// <summary>How far the tin reaches beyond the card's rim, so that its paper starts just inside the card.</summary>
    public const float Outset = 16;

    /// <summary>The room that the picture's own margin, the tin's arch and its crest take beside, above and below.</summary>
    public const float Margin = 22, Top = 150, Foot = 26;

    public const float RimWidth = Dialogs.CardWidth + 2 * Dialogs.RimWidth;

    private static readonly Color Clear = new(1, 1, 1, 0);

    public static float RimHeight(float height) => height + 2 * Dialogs.RimWidth;

    public static string PictureOf(float height) => Invariant($"UI/card_{height:0}");

    public static Sprite? Picture(float height) =>
        Heights.Contains(height) ? Art.Load("Art/" + PictureOf(height), warn: false) : null;

    /// <summary>Returns the card, for its content.</summary>
    public static Box Dress(Box card, float height)
    {
        if (Picture(height) is not { } art || card.Parent is not Box rim)
            return card;

        float side = -(Outset + Margin);
        var tin = Ui.Image(rim, art, name: "tin").Fill(side, -(Outset + Foot), side, -(Outset + Top));
        tin.Reorder(0);
        tin.Add(new Unwrapping(rim, (Picture)card, art));
        return card;
    }

    /// <summary>Takes off the sugar rim as soon as the tin can be drawn.</summary>
    private sealed class Unwrapping(Box rim, Picture card, Sprite tin) : Component, IUpdate
    {
        public void Update()
        {
            if (tin.Texture is ImageTexture { IsDrawable: false })
                return;

            foreach (var part in rim.Children)
            {
                if (part.Name is "lolly" or "sugar")
                    part.Active = false;
            }

            card.Color = Clear;
            foreach (var part in card.Children.Where(part => part.Name == "gloss"))
                part.Active = false;
            Enabled = false;
        }
    }
}
