namespace QuindleVimble.Client;

// An atlas is a grid of square slots, numbered row by row from the lower left.
internal static partial class CandyArt
{
    private const int Slot = 128;

    /// <summary>A sprite leaves out its slot's outermost pixels, so that filtering never reads a neighbour.</summary>
    private const int Gutter = 1;

    /// <summary>Each recipe fills one slot, and is given points from -1 to 1.</summary>
    internal static Pixmap Paint(Recipe[] recipes, int slotsPerRow) =>
        Painter.Paint(slotsPerRow * Slot, recipes.Length / slotsPerRow * Slot, pixel =>
        {
            int column = (int)pixel.X / Slot;
            int row = (int)pixel.Y / Slot;
            var inSlot = pixel - new Vector2(column, row) * Slot;
            return recipes[column + row * slotsPerRow](inSlot * Px - Vector2.One);
        });

    private static Sprite[] Atlas(string name, Recipe[] recipes, int slotsPerRow)
    {
        var texture = new ImageTexture(name, Paint(recipes, slotsPerRow));
        texture.Prepare();
        return [.. Enumerable.Range(0, recipes.Length).Select(slot => Cut(texture, slot, slotsPerRow))];
    }

    private static Sprite Cut(Texture texture, int slot, int slotsPerRow)
    {
        var cell = new Rect(slot % slotsPerRow * Slot, slot / slotsPerRow * Slot, Slot, Slot);
        return new Sprite(texture, cell.Shrunk(Insets.All(Gutter))) { PixelsPerUnit = Slot - 2 * Gutter };
    }
}
