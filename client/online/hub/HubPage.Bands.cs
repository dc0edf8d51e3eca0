namespace QuindleVimble.Client;

// A page is designed on 1024 by 1536 pixels, y down. It is cut into three bands, which move apart on a taller screen.
internal abstract partial class HubPage
{
    /// <summary>The x of the design's centre line.</summary>
    protected const float Middle = 512;

    private const float TopH = 240;
    private const float MidEnd = 1290;

    private static readonly Vector2 Size = new(1024, 1536);

    protected Band TopBand { get; private set; }
    protected Band MidBand { get; private set; }
    private Band BottomBand { get; set; }

    /// <summary>Moves a box to a rectangle of the design: in the band that its centre falls in, unless told.</summary>
    protected T At<T>(T rt, float x, float y, float w, float h, Band? band = null)
        where T : Box
    {
        var (frame, top) = band ?? (y < TopH ? TopBand : y < MidEnd ? MidBand : BottomBand);
        return frame.Place(rt, x, y - top, w, h);
    }

    private void AddBands()
    {
        MidBand = AddBand("Middle", TopH, MidEnd, alignY: 1, MidLayout);
        BottomBand = AddBand("Bottom", MidEnd, Size.Y, alignY: 0, BottomLayout);
        TopBand = AddBand("Top", 0, TopH, alignY: 1, TopLayout);

        Band AddBand(string name, float from, float to, float alignY, FrameLayout layout) =>
            new(ArtFrame.Pinned(Screen, art: null, Size with { Y = to - from }, alignY, layout, name), from);
    }

    private static (float Scale, float Offset) TopLayout(Vector2 room)
    {
        var fit = Fit(room);
        return (fit.Scale, fit.Top + 0.06f * fit.Spare);
    }

    private static (float Scale, float Offset) MidLayout(Vector2 room)
    {
        var fit = Fit(room);
        return (fit.Scale, fit.Top + 0.30f * fit.Spare + TopH * fit.Scale);
    }

    private static (float Scale, float Offset) BottomLayout(Vector2 room)
    {
        var fit = Fit(room);
        return (fit.Scale, fit.Bottom + 0.04f * fit.Spare);
    }

    /// <summary>The scale at which the whole design fits between the unsafe edges, and the height left over.</summary>
    private static (float Scale, float Spare, float Top, float Bottom) Fit(Vector2 room)
    {
        var (top, bottom) = ArtFrame.SafeInsets(room);
        float height = room.Y - top - bottom;
        float scale = MathF.Min(room.X / Size.X, height / Size.Y);
        return (scale, MathF.Max(0, height - Size.Y * scale), top, bottom);
    }

    /// <param name="Top">The design y at which the band begins.</param>
    protected readonly record struct Band(ArtFrame Frame, float Top);
}
