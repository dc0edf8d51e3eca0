namespace QuindleVimble.Client;

/// <summary>
/// The kit that every screen builds with. Each builder makes one named box in the game's look and returns it, to be
/// placed and dressed in the same breath: <c>Ui.Text(card, "Well done", 52).AtTop(0, 120, 600, 80).BestFit(30, 52)</c>.
/// </summary>
internal static partial class Ui
{
    private const float PopInSeconds = 0.38f;

    private static readonly Color TextRim = new(0.55f, 0.04f, 0.30f, 0.95f);
    private static readonly Color TextShade = new(0.35f, 0.02f, 0.20f, 0.55f);
    private static readonly Color Hint = new(0.70f, 0.55f, 0.65f);

    public static Font Font => field ??= Font.Load("Fonts/LilitaOne-Regular") ?? Font.Default;

    /// <summary>
    /// Whether texts are in the game's display font, and not in a stand-in that needs to be made bold.
    /// </summary>
    public static bool Display => Font.Name.StartsWith("Lilita", StringComparison.Ordinal);

    public static Box Rect(Node parent, string name) => new(name, parent);

    /// <summary>A picture stretched over its box, white unless tinted. Touches pass through it.</summary>
    public static Picture Image(Node parent, Sprite? sprite, Color? color = null, string name = "img") =>
        new(name, parent, sprite) { Color = color ?? Color.White };

    /// <summary>A picture that keeps its shape.</summary>
    public static Picture Icon(Node parent, Sprite? sprite, string name = "img") =>
        Image(parent, sprite, name: name).KeepAspect();

    /// <summary>A rounded panel of flat colour that keeps touches from what lies under it.</summary>
    public static Picture Panel(Node parent, Color color, string name = "panel") =>
        Image(parent, CandyArt.UiRound, color, name).Blocking();

    /// <summary>A panel of art whose corners keep their size.</summary>
    public static Picture Panel9(Node parent, Sprite? art, float corner = 0.3f, string name = "panel") =>
        Image(parent, Art.PanelOf(art, corner), name: name);

    /// <summary>A picture in the <see cref="Shape"/> that suits its art.</summary>
    public static Picture Shaped(Node parent, Sprite? art, Color? color = null, string name = "img") =>
        Image(parent, art, color, name).Shape();

    /// <summary>
    /// Wide art becomes a pill that stretches between its round ends; other plain art keeps its shape.
    /// </summary>
    public static Picture Shape(this Picture img)
    {
        if (Art.IsPill(img.Sprite))
        {
            img.Sprite = Art.PillOf(img.Sprite);
            if (img.Get<PillFit>() is null)
                img.Add<PillFit>();
        }
        else if (img.Sprite is { Border.IsZero: true })
        {
            img.KeepsAspect = true;
        }

        return img;
    }

    /// <summary>Rich text in the game's font, white unless coloured, with a berry outline and a shadow.</summary>
    public static Label Text(
        Node parent,
        string text,
        int size,
        Color? color = null,
        Align align = Align.MiddleCenter,
        bool outline = true,
        string name = "text") => new(name, parent, Font, size)
        {
            Text = text,
            Color = color ?? Color.White,
            Align = align,
            Bold = !Display,
            Outline = outline ? new TextOutline(TextRim, RimWidth(size)) : null,
            Shadow = outline ? new TextShadow(TextShade, new Vector2(0, -MathF.Max(size / 9f, 3))) : null,
        };

    /// <summary>Body text: no outline, and in <see cref="Art.Ink"/> unless coloured.</summary>
    public static Label Ink(
        Node parent, string text, int size, Color? color = null, Align align = Align.MiddleCenter) =>
        Text(parent, text, size, color ?? Art.Ink, align, outline: false);

    /// <summary>A rounded progress bar, empty until <see cref="SetBar"/> is given its fill.</summary>
    public static Picture Bar(Node parent, Color back, Color fill, out Box fillRt, string name = "bar")
    {
        var bar = Image(parent, CandyArt.UiRound, back, name);
        bar.Masks = true;
        fillRt = Image(bar, CandyArt.UiRound, fill, "fill").Anchor(0, 0, 0, 1);
        Image(bar, CandyArt.UiRound, Color.White.WithAlpha(0.25f), "gloss").Anchor(0, 0.55f, 1, 0.92f, l: 8, r: 8);
        return bar;
    }

    public static void SetBar(Box fill, float v) => fill.AnchorMax = new Vector2(Maths.Clamp01(v), 1);

    /// <summary>
    /// A white field for one line of text, of at most <paramref name="limit"/> letters as the save counts them, which
    /// shrinks a little to show the widest of them whole. On a card it keeps clear of the on-screen keyboard.
    /// </summary>
    public static TextField Input(Node parent, string placeholder, int limit = 16)
    {
        var text = Line("", size: 50, Art.Ink, "text").BestFit(36, 50);
        var hint = Line(placeholder, size: 46, Hint, "placeholder");
        var field = new TextField("input", parent, CandyArt.UiRound, text, hint)
        {
            Fits = typed => Letters.Within(typed, limit),
        };
        field.Add<KeyboardLift>();
        return field;

        Label Line(string words, int size, Color color, string name) =>
            Text(parent, words, size, color, Align.MiddleLeft, outline: false, name).Fill(l: 34, r: 34);
    }

    /// <summary>Grows a thing out of nothing with a little overshoot, in real time.</summary>
    public static async Routine PopIn(Node t, float delay = 0, float scale = 1)
    {
        t.Scale = Vector2.Zero;
        if (delay > 0)
            await Wait.RealSeconds(delay);
        await Tween.Scale(t, new Vector2(scale), PopInSeconds, Ease.OutBack, unscaled: true);
    }

    private static float RimWidth(int fontSize) => MathF.Max(fontSize / 14f, 2);
}
