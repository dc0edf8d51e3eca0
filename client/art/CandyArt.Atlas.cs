namespace QuindleVimble.Client;

// An atlas is a grid of square slots, numbered row by row from the lower left.
internal static partial class CandyArt
{
    private const int Slot = 128;

    /// <summary>Each recipe fills one slot, and is given points from -1 to 1.</summary>
    internal static Pixmap Paint(Recipe[] recipes, int slotsPerRow, int slotSize = Slot) =>
        Painter.Paint(slotsPerRow * slotSize, recipes.Length / slotsPerRow * slotSize, pixel =>
        {
            int column = (int)pixel.X / slotSize;
            int row = (int)pixel.Y / slotSize;
            var inSlot = pixel / slotSize - new Vector2(column, row);
            return recipes[column + row * slotsPerRow](2 * inSlot - Vector2.One);
        });

    /// <summary>Sprites one unit wide. They leave out a gutter, so that filtering reads no neighbouring slot.</summary>
    private static Sprite[] Atlas(string name, Recipe[] recipes, int slotsPerRow, int slotSize = Slot, int gutter = 1)
    {
        var texture = new ImageTexture(name, Paint(recipes, slotsPerRow, slotSize));
        texture.Prepare();

        Sprite Cut(int slot)
        {
            var cell = new Rect(slot % slotsPerRow * slotSize, slot / slotsPerRow * slotSize, slotSize, slotSize);
            return new Sprite(texture, cell.Shrunk(Insets.All(gutter))) { PixelsPerUnit = slotSize - 2 * gutter };
        }

        return [.. Enumerable.Range(0, recipes.Length).Select(Cut)];
    }
}
