namespace QuindleVimble.Platform;

/// <summary>
/// A rectangle of the interface, hung from anchors in its parent. Its <see cref="Node.Position"/> is how far its pivot
/// lies from them. Size and place are right whenever they are asked for; there is no layout pass to wait for.
/// </summary>
public partial class Box(string name, Node? parent) : Node(name, parent)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _extraSize = new(100);
    private (float Aspect, bool Covers)? _fitting;

    /// <summary>The lower left anchor, as fractions of the parent.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The upper right anchor. Where it differs from the other, the box stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point that the box is placed by, and turns and scales about, as fractions of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 Size
    {
        get => _fitting is var (aspect, covers) ? Fitted(aspect, covers) : AnchorSpan + _extraSize;
        set => Change(ref _extraSize, value - AnchorSpan);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the box's own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The rectangle in screen pixels. The screen is a box's world: see <see cref="Node.ToLocal"/>.</summary>
    public Rect ScreenRect => Bounds.Bounds(ToWorld);

    protected override Vector2 Origin
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + Position;
        }
    }

    private Rect ParentBounds => Parent is Box parent ? parent.Bounds : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentBounds.Size;

    /// <summary>Makes the box span its anchors, less the insets.</summary>
    public void Stretch(Vector2 anchorMin, Vector2 anchorMax, Insets insets = default)
    {
        var (near, far) = (new Vector2(insets.Left, insets.Bottom), new Vector2(insets.Right, insets.Top));
        (AnchorMin, AnchorMax) = (anchorMin, anchorMax);
        Change(ref _extraSize, -near - far);
        Position = near + _extraSize * Pivot;
    }

    /// <summary>From now on the box has this ratio of width to height and is as large as fits in its parent.</summary>
    public void FitInParent(float aspect) => Fit(aspect, covers: false);

    /// <summary>
    /// From now on the box has this ratio of width to height and is just large enough to cover its parent.
    /// </summary>
    public void CoverParent(float aspect) => Fit(aspect, covers: true);

    /// <summary>The first box of that kind and name, or of any name, at any depth below this one.</summary>
    public T? Find<T>(string? name = null)
        where T : Box => Descendants().OfType<T>().FirstOrDefault(box => name is null || box.Name == name);

    private void Fit(float aspect, bool covers)
    {
        _fitting = (aspect, covers);
        Moved();
    }

    private Vector2 Fitted(float aspect, bool covers)
    {
        var room = ParentBounds.Size;
        bool roomIsWider = room.X > room.Y * aspect;
        return roomIsWider == covers ? new Vector2(room.X, room.X / aspect) : new Vector2(room.Y * aspect, room.Y);
    }
}
