namespace QuindleVimble.Platform.Tests;

/// <summary>A test with a canvas of one unit to the pixel, 540 by 960.</summary>
public abstract class CanvasTest : EngineTest
{
    private static Font? _font;

    protected CanvasTest() => Canvas = new Canvas("canvas", Host.ScreenSize);

    protected static Font Font => _font ??= Font.Load("Fonts/LilitaOne-Regular")!;

    protected Canvas Canvas { get; }

    /// <summary>Puts a box at a rectangle measured from its parent's lower left corner.</summary>
    protected static T Put<T>(T box, float x, float y, float width, float height)
        where T : Box
    {
        box.Stretch(Vector2.Zero, Vector2.Zero, new Insets(x, y, -x - width, -y - height));
        return box;
    }

    protected static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.02f,
        $"Expected {expected.Min} to {expected.Max}, found {actual.Min} to {actual.Max}.");

    /// <summary>Runs a frame and gives its quads, back to front.</summary>
    protected List<DrawnQuad> Draw()
    {
        Host.Step();
        var vertices = Engine.DrawList.Vertices.ToArray();
        return
        [
            .. from batch in Engine.DrawList.Batches.ToArray()
               from quad in Enumerable.Range(batch.FirstQuad, batch.Quads)
               select new DrawnQuad(batch.State, vertices[4 * quad], vertices[4 * quad + 2]),
        ];
    }

    protected sealed record DrawnQuad(DrawState State, Vertex LowerLeft, Vertex UpperRight)
    {
        public Rect Area => Rect.Between(LowerLeft.Position, UpperRight.Position);
        public Color Tint => Color.Unpack(LowerLeft.Tint);
    }
}
