namespace QuindleVimble.Client;

// The frame round a designed board is laid from pieces one cell wide, each centred where four cells meet. Its shadow,
// rim and panel are painted into the pieces, so that however the board is shaped, no pixel of it is drawn twice.
internal static partial class CandyArt
{
    // How far each band reaches beyond the cells.
    private const float PanelReach = 0.04f;
    private const float RimLightReach = 0.09f;
    private const float RimReach = 0.16f;
    private const float FrameShadowReach = 0.2f;

    private const float FrameCorner = 0.15f;
    private const int FramesPerRow = 4;

    /// <summary>A piece is painted on beyond its edge, so that it joins its neighbours at every mipmap level.</summary>
    private const int FrameBleed = 8;

    private const int FrameSlot = Slot + 2 * FrameBleed;

    private static readonly Vector2 FrameShadowOffset = new(0.05f, -0.12f);
    private static readonly Dictionary<BoardStyle, Task<Sprite[]>> FramePieces = [];

    /// <summary>Which of the four cells round a corner belong to the board.</summary>
    [Flags]
    public enum Quarters
    {
        None = 0,
        UpperLeft = 1,
        UpperRight = 2,
        LowerLeft = 4,
        LowerRight = 8,
        All = UpperLeft | UpperRight | LowerLeft | LowerRight,
    }

    /// <summary>
    /// A style's pieces. They are painted on other threads from the start, so that the first level of a style opens
    /// without waiting for them; one that is asked for before is painted at once.
    /// </summary>
    public static Sprite FramePiece(BoardStyle style, Quarters cells)
    {
        if (!FramePieces.TryGetValue(style, out var pieces))
            FramePieces[style] = pieces = Task.FromResult(PaintFramePieces(style));

        return pieces.Result[(int)cells];
    }

    private static void PaintFramesAhead(params ReadOnlySpan<BoardStyle> styles)
    {
        foreach (var style in styles)
            FramePieces.TryAdd(style, Task.Run(() => PaintFramePieces(style)));
    }

    private static Sprite[] PaintFramePieces(BoardStyle style)
    {
        var edges = Enumerable.Range(0, (int)Quarters.All + 1).Select(cells => EdgeOf((Quarters)cells));
        Recipe[] recipes = [.. edges.Select(edge => Framed(style, edge))];
        return Atlas("frame", recipes, FramesPerRow, FrameSlot, gutter: FrameBleed);
    }

    private static Recipe Framed(BoardStyle style, Outline edge) => inSlot =>
    {
        var p = inSlot * FrameSlot / (2 * Slot);
        float distance = edge(p);
        Color Band(Color color, float reach) => color.WithAlpha(color.A * Coverage(2 * (distance - reach)));

        float shade = Smooth(0.07f, -0.07f, edge(p - FrameShadowOffset) - FrameShadowReach);
        var frame = Over(Band(Piped(style.Rim, edge, p), RimReach), style.Shadow.WithAlpha(style.Shadow.A * shade));
        return Over(Band(style.Panel, PanelReach), Over(Band(style.RimLight, RimLightReach), frame));
    };

    /// <summary>Rounds the rim like piped icing: bright towards the light, and dark along its outer edge.</summary>
    private static Color Piped(Color rim, Outline edge, Vector2 p)
    {
        float distance = edge(p);
        float outwards = Maths.Fraction(RimLightReach, RimReach, distance);
        float facingLight = (edge(p + Px * new Vector2(Light.X, Light.Y)) - distance) / Px;
        return rim.Shaded(1 + 0.2f * facingLight * outwards - 0.3f * Smooth(0.65f, 1, outwards));
    }

    /// <summary>The distance, in cells, to the part of the board that lies round a corner.</summary>
    private static Outline EdgeOf(Quarters cells) => cells switch
    {
        Quarters.None => _ => 1,
        Quarters.All => _ => -1,
        Quarters.UpperLeft => p => OuterCorner(p.X, -p.Y),
        Quarters.UpperRight => p => OuterCorner(-p.X, -p.Y),
        Quarters.LowerLeft => p => OuterCorner(p.X, p.Y),
        Quarters.LowerRight => p => OuterCorner(-p.X, p.Y),
        Quarters.UpperLeft | Quarters.UpperRight => p => -p.Y,
        Quarters.LowerLeft | Quarters.LowerRight => p => p.Y,
        Quarters.UpperLeft | Quarters.LowerLeft => p => p.X,
        Quarters.UpperRight | Quarters.LowerRight => p => -p.X,
        Quarters.UpperLeft | Quarters.LowerRight => p => Fillet(OuterCorner(p.X, -p.Y), OuterCorner(-p.X, p.Y)),
        Quarters.UpperRight | Quarters.LowerLeft => p => Fillet(OuterCorner(-p.X, -p.Y), OuterCorner(p.X, p.Y)),
        Quarters.All ^ Quarters.UpperLeft => p => Fillet(-p.X, p.Y),
        Quarters.All ^ Quarters.UpperRight => p => Fillet(p.X, p.Y),
        Quarters.All ^ Quarters.LowerLeft => p => Fillet(-p.X, -p.Y),
        _ => p => Fillet(p.X, -p.Y),
    };

    /// <summary>The rounded corner of all that lies where both distances are negative.</summary>
    private static float OuterCorner(float x, float y) => RoundBox(new(x + 2, y + 2), new(2), FrameCorner);

    /// <summary>Joins two shapes with a curve in place of a crease.</summary>
    private static float Fillet(float a, float b)
    {
        float overlap = MathF.Max(FrameCorner - MathF.Abs(a - b), 0);
        return MathF.Min(a, b) - overlap * overlap / (4 * FrameCorner);
    }
}
