using System.Diagnostics.CodeAnalysis;

namespace QuindleVimble.Client;

internal sealed partial class ArtFrame
{
    private static readonly Color BackdropTint = new(0.9f, 0.9f, 0.92f);

    /// <summary>Covers the parent with the blurred copy of a design picture; none when there is no such copy.</summary>
    public static Picture? Backdrop(Box parent, Sprite? art) =>
        art is not null && Art.Screen(art.Texture.Name + "_blur", warn: false) is { } blurred
            ? Ui.Image(parent, blurred, BackdropTint, "backdrop").Covering()
            : null;

    /// <summary>
    /// The rows of a picture from <paramref name="y0"/> to <paramref name="y1"/>, counted from its top.
    /// </summary>
    [return: NotNullIfNotNull(nameof(art))]
    public static Sprite? Rows(Sprite? art, float y0, float y1) =>
        art is null ? null : new Sprite(art.Texture, art.Region with { Y = art.Region.Top - y1, Height = y1 - y0 });

    /// <summary>How much of the screen a notch and a home bar take, in the units of a box that covers it.</summary>
    public static (float Top, float Bottom) SafeInsets(Box canvas) => SafeInsets(canvas.Size);

    /// <summary>The same for a <see cref="FrameLayout"/>, which knows only the size of that box.</summary>
    public static (float Top, float Bottom) SafeInsets(Vector2 canvas)
    {
        float unitsPerPixel = canvas.Y / Screen.Height;
        var safe = Screen.SafeArea;
        return (unitsPerPixel * MathF.Max(0, Screen.Height - safe.Top), unitsPerPixel * MathF.Max(0, safe.Y));
    }

    /// <summary>
    /// Places a box by design coordinates in any parent, measured from that parent's top left corner.
    /// </summary>
    public static T At<T>(T rt, float cx, float cy, float w, float h)
        where T : Box => rt.Place(0, 1, cx, -cy, w, h);

    /// <summary>A few pixels from the middle of each edge of a picture, stretched over the bars beside it.</summary>
    private sealed class Edges
    {
        private const float Long = 6;
        private const float Thin = 4;

        private readonly (Picture Strip, bool IsSide)[] _strips;

        public Edges(Box holder, Sprite art)
        {
            var region = art.Region;
            var middle = region.Centre - new Vector2(Long / 2);
            _strips =
            [
                (Strip("edgeTop", new(middle.X, region.Top - Thin, Long, Thin)).Anchor(0, 0.5f, 1, 1), false),
                (Strip("edgeBottom", new(middle.X, region.Y, Long, Thin)).Anchor(0, 0, 1, 0.5f), false),
                (Strip("edgeLeft", new(region.X, middle.Y, Thin, Long)).Anchor(0, 0, 0.5f, 1), true),
                (Strip("edgeRight", new(region.Right - Thin, middle.Y, Thin, Long)).Anchor(0.5f, 0, 1, 1), true),
            ];

            Picture Strip(string name, Rect pixels) => Ui.Image(holder, new Sprite(art.Texture, pixels), name: name);
        }

        public void Show(bool sides)
        {
            foreach (var (strip, isSide) in _strips)
                strip.Active = isSide == sides;
        }
    }
}
