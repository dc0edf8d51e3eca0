namespace QuindleVimble.Client;

/// <summary>
/// Given the size of its holder, how much a pinned frame is scaled and how far it stands off its edge.
/// </summary>
internal delegate (float Scale, float Offset) FrameLayout(Vector2 holder);

/// <summary>
/// A screen, or a band of one, laid over a design picture. Whatever the screen's shape, things are placed on it in the
/// picture's own pixels: by their centre, x from the left and y down from the top, and their size.
/// </summary>
internal sealed partial class ArtFrame : Component, IAfterUpdate
{
    private readonly Box _holder;
    private Edges? _edges;
    private FrameLayout? _layout;

    private ArtFrame(Box holder, Sprite? art, Vector2 size)
    {
        _holder = holder;
        Size = size;
        Frame = Ui.Rect(holder, "Frame");
        Picture = art is null ? null : Ui.Image(Frame, art, name: "picture").Fill();
        Px = Ui.Rect(Frame, "Px").AtCentre(0, 0, size.X, size.Y);
    }

    /// <summary>The size of the design picture in design pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The rectangle that the picture takes on the canvas.</summary>
    public Box Frame { get; }

    public Picture? Picture { get; }

    /// <summary>The space of design pixels: a box of exactly <see cref="Size"/>, scaled to span the frame.</summary>
    public Box Px { get; }

    /// <summary>
    /// A frame as large as fits in the parent. The bars beside it are filled from the picture, if wanted.
    /// </summary>
    public static ArtFrame Create(Box parent, Sprite? art, Vector2 size, string name = "Art", bool extendEdges = true)
    {
        var holder = Ui.Rect(parent, name).Fill();
        var edges = extendEdges && art is not null && Backdrop(holder, art) is null ? new Edges(holder, art) : null;
        var frame = new ArtFrame(holder, art, size) { _edges = edges };
        frame.Frame.FitInParent(size.X / size.Y);
        return frame.Frame.Add(frame);
    }

    /// <summary>
    /// A frame at the top (<paramref name="alignY"/> 1) or bottom (0) of the parent, sized by a layout.
    /// </summary>
    public static ArtFrame Pinned(
        Box parent, Sprite? art, Vector2 size, float alignY, FrameLayout layout, string name = "Piece")
    {
        var frame = new ArtFrame(Ui.Rect(parent, name).Fill(), art, size) { _layout = layout };
        frame.Frame.Pivot = frame.Frame.AnchorMin = frame.Frame.AnchorMax = new Vector2(0.5f, alignY);
        return frame.Frame.Add(frame);
    }

    /// <summary>Moves a box onto the frame.</summary>
    public T Place<T>(T rt, float cx, float cy, float w, float h)
        where T : Box
    {
        if (rt.Parent != Px)
            rt.MoveUnder(Px);
        return rt.AtCentre(cx - Size.X / 2, Size.Y / 2 - cy, w, h);
    }

    public Box Rect(string name, float cx, float cy, float w, float h) => Place(Ui.Rect(Px, name), cx, cy, w, h);

    public Picture Image(
        Sprite? sprite, float cx, float cy, float w, float h, string name = "img", bool keepAspect = true) =>
        Place(new Picture(name, Px, sprite) { KeepsAspect = keepAspect }, cx, cy, w, h);

    public Label Text(
        string text,
        float cx,
        float cy,
        float w,
        float h,
        int size,
        Color? color = null,
        bool outline = true,
        Align align = Align.MiddleCenter) => Place(Ui.Text(Px, text, size, color, align, outline), cx, cy, w, h);

    /// <summary>An invisible button over something that the picture shows.</summary>
    public Button Hotspot(string name, float cx, float cy, float w, float h, Action? onClick, bool squish = true) =>
        Place(Ui.Hotspot(Px, onClick, name, squish), cx, cy, w, h);

    /// <summary>
    /// Where a part of the picture, given by its top left corner and size, is on the screen just now.
    /// </summary>
    public Rect ScreenRect(float x, float y, float w, float h)
    {
        AfterUpdate();
        return new Rect(x - Size.X / 2, Size.Y / 2 - y - h, w, h).Bounds(Px.ToWorld);
    }

    public void AfterUpdate()
    {
        var room = _holder.Size;
        if (_layout is not null)
        {
            var (scale, offset) = _layout(room);
            Frame.Size = Size * scale;
            Frame.Position = new Vector2(0, Frame.Pivot.Y > 0.5f ? -offset : offset);
        }

        _edges?.Show(sides: room.X * Size.Y > Size.X * room.Y);
        if (Frame.Height > 0)
            Px.Scale = new Vector2(Frame.Height / MathF.Max(Size.Y, 1));
    }

    protected override void OnAttached() => AfterUpdate();
}
