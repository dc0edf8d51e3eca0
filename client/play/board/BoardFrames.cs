namespace QuindleVimble.Client;

/// <summary>The borders round a board, stacked from rounded squares.</summary>
internal static class BoardFrames
{
    /// <summary>One frame round a whole rectangular board.</summary>
    public static void Plain(Node board, Vector2 size)
    {
        void Layer(string name, int depth, float pad, Color tint) =>
            Slab(board, name, BoardOrder.PlainFrame + depth, Vector2.Zero, size + new Vector2(pad), tint);

        Layer("Frame", depth: 0, pad: 0.62f, new(0.93f, 0.36f, 0.62f));
        Layer("FrameShine", depth: 1, pad: 0.5f, new(1, 0.62f, 0.8f));
        Layer("Panel", depth: 2, pad: 0.32f, new(0.1f, 0.12f, 0.3f, 0.92f));
    }

    /// <summary>One cell's share of a frame: it merges with its neighbours' into the outline of any shape.</summary>
    public static void Shaped(Node board, Vector2 cell, BoardStyle style)
    {
        void Layer(int depth, float pad, Color tint, Vector2 offset = default) =>
            Slab(board, "frame", BoardOrder.ShapedFrame + depth, cell + offset, new Vector2(1 + pad), tint);

        Layer(depth: 0, pad: 0.44f, style.Shadow, offset: new(0.05f, -0.12f));
        Layer(depth: 1, pad: 0.36f, style.Rim);
        Layer(depth: 2, pad: 0.22f, style.RimLight);
        Layer(depth: 3, pad: 0.12f, style.Panel);
    }

    private static void Slab(Node board, string name, int order, Vector2 at, Vector2 size, Color tint) =>
        board.NewSr(name, CandyArt.UiRound, order, at).Tinted(tint).SlicedSize = size;
}
