namespace QuindleVimble.Platform;

public enum CanvasLayer
{
    /// <summary>Scenery behind the world's sprites. It never takes the pointer.</summary>
    BehindWorld,
    OverWorld,
}

/// <summary>
/// The root of an interface: a box that covers the screen, scaled so that the whole reference size is always in view.
/// On a screen narrower than that it has the reference width, on any other the reference height.
/// </summary>
public sealed class Canvas : Box
{
    /// <summary>A sprite of this many pixels per unit has borders of one canvas unit a pixel.</summary>
    public const float ReferencePixelsPerUnit = 100;

    private static readonly List<Canvas> BackToFront = [];

    private readonly Vector2 _reference;
    private readonly CanvasLayer _layer;

    /// <summary>Makes a canvas in front of the others of its layer.</summary>
    public Canvas(string name, Vector2 reference, CanvasLayer layer = CanvasLayer.OverWorld)
        : base(name, parent: null)
    {
        (_reference, _layer) = (reference, layer);
        BackToFront.Add(this);
        FitScreen();
    }

    /// <summary>The canvas that a node is on.</summary>
    public static Canvas? Of(Node? node) => node is null ? null : node as Canvas ?? Of(node.Parent);

    /// <summary>
    /// The box that a press at this point of the screen would hit; none where it would reach the world.
    /// </summary>
    public static Box? BoxAt(Vector2 point) => BoxAt(point, held: null);

    internal static Box? BoxAt(Vector2 point, Box? held)
    {
        for (int i = BackToFront.Count - 1; i >= 0; i--)
        {
            if (BackToFront[i]._layer == CanvasLayer.OverWorld && BackToFront[i].Hit(point, held) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void FitAll()
    {
        BackToFront.RemoveAll(static canvas => canvas.IsGone);
        foreach (var canvas in BackToFront)
            canvas.FitScreen();
    }

    internal static void PaintAll(DrawList list, CanvasLayer layer)
    {
        foreach (var canvas in BackToFront)
        {
            if (canvas._layer == layer && canvas.IsLive)
                canvas.Paint(list, opacity: 1);
        }
    }

    private void FitScreen()
    {
        var room = Screen.Size / _reference;
        Scale = new Vector2(MathF.Min(room.X, room.Y));
        Size = room.X < room.Y
            ? _reference with { Y = Screen.Height / room.X }
            : _reference with { X = Screen.Width / room.Y };
        Position = Screen.Size / 2;
    }
}
