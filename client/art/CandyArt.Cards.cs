namespace QuindleVimble.Client;

internal static partial class CandyArt
{
    /// <summary>How far <see cref="CardRim"/> reaches beyond the card, with its outline and its shadow.</summary>
    public const float CardBleed = 44;

    private const int CardPixels = 192;
    private const float CardBorder = 92;

    private static readonly Color Berry = new(0.35f, 0.06f, 0.25f);

    /// <summary>A rounded rim of pink boiled sugar, lit from the upper left, to be drawn sliced.</summary>
    public static Sprite CardRim => field ??= UiSprite("cardRim", GlazedRim, CardBorder, CardPixels);

    /// <summary>The rounded square, fading out between its upper and its lower corners.</summary>
    public static Sprite UiSheen => field ??= UiSprite("sheen", Sheen, UiBorder);

    private static Color GlazedRim(Vector2 p)
    {
        static float Edge(Vector2 p) => RoundBox(p, new Vector2(CardPixels / 2f - CardBleed + 6), 48);

        float edge = Edge(p);
        float facing = Edge(p + new Vector2(-0.5f, 0.85f)) - edge;
        var sugar = new Color(0.93f, 0.33f, 0.6f).Shaded(1 + 0.2f * facing * Smooth(-14, 0, edge));
        float gleam = Smooth(4, 1, MathF.Abs(edge + 7)) * (0.3f + 0.45f * facing);
        float groove = Smooth(-16, -22, edge);
        var rim = Color.Lerp(Color.Lerp(sugar, Color.White, gleam), Berry, 0.55f * groove);

        var shadow = Berry.WithAlpha(0.45f * Smooth(26, -4, Edge(p + new Vector2(0, 10))));
        var outline = Berry.WithAlpha(Maths.Clamp01(4.5f - edge));
        return Over(rim.WithAlpha(Maths.Clamp01(0.5f - edge)), Over(outline, shadow));
    }

    private static Color Sheen(Vector2 p) =>
        White(Maths.Clamp01(0.5f - UiBox(p)) * Smooth(UiBorder - UiRadius, UiRadius - UiBorder, p.Y));
}
