/*
 * Fills the effect and interface sprite properties, which hold null until Init has called
 * BuildFxAtlas and BuildUi. The effects are painted together into one atlas by recipes that work
 * in slot space, from -1 to 1. Each interface sprite gets a texture of its own through UiSprite,
 * whose recipes work in pixels, so a distance from one group does not fit the edge formula of the
 * other.
 */
namespace QuindleVimble.Client;

// The effect atlas and the interface's shapes. All are white or grey, and take their colour from a tint.
internal static partial class CandyArt
{
    private const int UiSize = 96;
    private const float UiRadius = UiSize / 2f;
    /// <summary>
    /// The corner curve of UiBox ends 32 pixels in from the sprite's edge, a margin of 2 and a
    /// radius of 30, so a border of 36 holds it whole.
    /// </summary>
    private const float UiBorder = 36;

    private static void BuildFxAtlas()
    {
        Recipe[] recipes =
        [
            p => White(MathF.Exp(-7 * p.LengthSquared())),
            p => White(MathF.Exp(-MathF.Pow((p.Length() - 0.78f) / 0.09f, 2))),
            p => White(MathF.Exp(-14 * p.Y * p.Y) * Smooth(1, 0.6f, MathF.Abs(p.X))),
            p => White(Maths.Clamp01(0.4f * MathF.Exp(-6 * p.LengthSquared()) + Coverage(Star5(p, 0.85f, 0.45f)))),
            p => Icon(HammerSdf(p)),
            p => Icon(ShuffleSdf(p)),
        ];
        // The indices below follow the order of the recipes, so a recipe that is added or moved
        // above changes them too.
        var sprites = Atlas("effects", recipes, recipes.Length);
        Spark = sprites[0];
        Ring = sprites[1];
        Beam = sprites[2];
        Star = sprites[3];
        Hammer = sprites[4];
        Shuffle = sprites[5];
    }

    private static Color Icon(float distance) =>
        Rgba(new Vector3(0.55f + 0.45f * Smooth(0, -0.08f, distance)), Coverage(distance));

    private static float HammerSdf(Vector2 p)
    {
        // Turning the sample point anticlockwise turns the hammer clockwise, so its head leans to
        // the upper right.
        p = Vector2.Transform(p, Matrix3x2.CreateRotation(0.7f));
        float head = RoundBox(new(p.X, p.Y - 0.42f), new(0.58f, 0.24f), 0.1f);
        float handle = RoundBox(new(p.X, p.Y + 0.22f), new(0.11f, 0.56f), 0.08f);
        return MathF.Min(head, handle);
    }

    /// <summary>Two arrows that chase each other round a ring.</summary>
    private static float ShuffleSdf(Vector2 p)
    {
        var tip = new Vector2(0.35996106f, 0.42898488f);
        var headSize = new Vector2(0.24f);
        float degrees = float.RadiansToDegrees(MathF.Atan2(p.Y, p.X));
        // Atan2 jumps from 180 to -180 degrees, so the gap across that seam takes two tests.
        // Inside a gap the ring counts as 1 away, well outside, and only the arrowheads can show.
        bool inGap = degrees is (> 50 and < 120) or > 170 or < -130;
        float ring = inGap ? 1 : MathF.Abs(p.Length() - 0.56f) - 0.12f;
        return MathF.Min(ring, MathF.Min(Rhombus(p - tip, headSize), Rhombus(p + tip, headSize)));
    }

    private static void BuildUi()
    {
        UiRound = UiSprite("round", p => White(Maths.Clamp01(0.5f - UiBox(p))), UiBorder);
        UiPill = UiSprite("pill", ShadedPill, UiBorder);
        UiCircle = UiSprite("circle", p => White(Maths.Clamp01(0.5f - Circle(p, 46))), border: 0);
        UiGlow = UiSprite("glow", p => White(MathF.Exp(-4 * (p / UiRadius).LengthSquared())), border: 0);
        Bloom = UiSprite("bloom", p => White(Smooth(UiRadius, 0.3f * UiRadius, p.Length())), border: 0);
    }

    /// <summary>The recipe is given pixels from the sprite's centre.</summary>
    private static Sprite UiSprite(string name, Recipe recipe, float border, int size = UiSize)
    {
        var pixels = Painter.Paint(size, size, pixel => recipe(pixel - new Vector2(size / 2f)));
        return new Sprite(new ImageTexture(name, pixels, mipmaps: false)) { Border = Insets.All(border) };
    }

    private static float UiBox(Vector2 p) => RoundBox(p, new(46), 30);

    private static Color ShadedPill(Vector2 p)
    {
        float distance = UiBox(p);
        float height = p.Y / UiSize + 0.5f;
        float shine = distance < -4 ? 0.18f * Smooth(0.55f, 0.7f, height) : 0;
        // Halfway up, away from the edge, this gives 0.89 with no shine; the outline itself gets
        // 0.8 of the inner grey.
        float grey = (float.Lerp(0.78f, 1, height) + shine) * float.Lerp(0.8f, 1, Smooth(0, -6, distance));

        // Grey, so that whoever tints the pill gets their own colour back, only shaded.
        return Rgba(new Vector3(grey), Maths.Clamp01(0.5f - distance));
    }
}
