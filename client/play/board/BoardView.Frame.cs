using Quarters = QuindleVimble.Client.CandyArt.Quarters;

namespace QuindleVimble.Client;

// The border round the cells, with the panel that they lie on.
internal sealed partial class BoardView
{
    private void BuildPlainFrame()
    {
        void Slab(string name, int depth, float pad, Color tint)
        {
            var slab = _content.NewSr(name, CandyArt.UiRound, BoardOrder.Frame + depth).Tinted(tint);
            slab.SlicedSize = new Vector2(W + pad, H + pad);
        }

        Slab("Frame", depth: 0, pad: 0.62f, new(0.93f, 0.36f, 0.62f));
        Slab("FrameShine", depth: 1, pad: 0.5f, new(1, 0.62f, 0.8f));
        Slab("Panel", depth: 2, pad: 0.32f, new(0.1f, 0.12f, 0.3f, 0.92f));
    }

    /// <summary>A piece on every corner of every cell: together they follow any outline and its holes.</summary>
    private void BuildShapedFrame(BoardStyle style)
    {
        for (int y = 0; y <= H; y++)
        {
            for (int x = 0; x <= W; x++)
            {
                var cells = CellsRoundCorner(x, y);
                var corner = CellPos(x - 0.5f, y - 0.5f);
                if (cells != Quarters.None)
                    _content.NewSr("frame", CandyArt.FramePiece(style, cells), BoardOrder.Frame, corner);
            }
        }
    }

    /// <summary>The corner is the upper left one of the cell (x, y).</summary>
    private Quarters CellsRoundCorner(int x, int y) =>
        (IsPlayable(new(x - 1, y - 1)) ? Quarters.UpperLeft : 0)
        | (IsPlayable(new(x, y - 1)) ? Quarters.UpperRight : 0)
        | (IsPlayable(new(x - 1, y)) ? Quarters.LowerLeft : 0)
        | (IsPlayable(new(x, y)) ? Quarters.LowerRight : 0);
}
