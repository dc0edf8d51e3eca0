using System.Runtime.InteropServices;

namespace QuindleVimble.Platform;

/// <summary>One frame as textured quads in screen pixels, from back to front: all that a renderer needs.</summary>
public sealed partial class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<Batch> _batches = [];
    private readonly Stack<Rect> _outerClips = [];
    private readonly Stack<Range> _masks = [];
    private int _maskStart = -1;

    public Vector2 ScreenSize { get; private set; }
    public Color Background { get; private set; }

    /// <summary>Four for each quad: lower left, lower right, upper right, upper left.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The part of the screen that can be drawn on just now.</summary>
    public Rect Clip { get; private set; }

    /// <summary>While set, quads are drawn whole, whatever masks there are.</summary>
    public bool IgnoreMasks { get; set; }

    public void Begin(Vector2 screenSize, Color background)
    {
        ScreenSize = screenSize;
        Background = background;
        Clip = new Rect(Vector2.Zero, screenSize);
        IgnoreMasks = false;
        _maskStart = -1;
        ForgetQuads();
        _outerClips.Clear();
        _masks.Clear();
    }

    /// <summary>
    /// Adds a quad, unless it lies wholly outside the clip. One that hides the whole screen replaces all before it.
    /// </summary>
    public void Quad(Texture texture, Material material, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var min =
            Vector2.MinNative(Vector2.MinNative(a.Position, b.Position), Vector2.MinNative(c.Position, d.Position));
        var max =
            Vector2.MaxNative(Vector2.MaxNative(a.Position, b.Position), Vector2.MaxNative(c.Position, d.Position));
        if (!Clip.Overlaps(Rect.Between(min, max)))
            return;

        bool opaque =
            texture.IsOpaque && material == Material.Default && (a.Tint & b.Tint & c.Tint & d.Tint) >> 24 == 0xFF;
        if (opaque && IsUpright(a, b, d) && CoversScreen(Rect.Between(min, max)))
            ForgetQuads();

        var state = StateFor(texture, material, opaque);
        bool startsMask = _batches.Count == _maskStart;
        if (startsMask || _batches.Count == 0 || _batches[^1].State != state)
            _batches.Add(new Batch(state, _vertices.Count / 4, 0));

        CollectionsMarshal.AsSpan(_batches)[^1].Quads++;
        _vertices.AddRange(a, b, c, d);
    }

    public void PushClip(Rect clip)
    {
        _outerClips.Push(Clip);
        Clip = Clip.Intersect(clip);
    }

    public void PopClip() => Clip = _outerClips.Pop();

    /// <summary>The quads from here to <see cref="PushMask"/> are not seen: they make up the shape of a mask.</summary>
    public void BeginMask() => _maskStart = _batches.Count;

    /// <summary>The quads from here to <see cref="PopMask"/> are seen only inside the shape. Masks nest.</summary>
    public void PushMask()
    {
        _masks.Push(_maskStart.._batches.Count);
        _maskStart = -1;
    }

    public void PopMask()
    {
        var shape = _masks.Pop();
        for (int i = shape.Start.Value; i < shape.End.Value; i++)
        {
            var lift = _batches[i].State with { MaskUse = MaskUse.Lift, MaskDepth = _masks.Count + 1 };
            _batches.Add(_batches[i] with { State = lift });
        }
    }

    private static bool IsUpright(in Vertex corner, in Vertex right, in Vertex above) =>
        corner.Position.Y == right.Position.Y && corner.Position.X == above.Position.X;

    private bool CoversScreen(Rect area) =>
        _masks.Count == 0 && _maskStart < 0 && Vector2.Distance(area.Intersect(Clip).Size, ScreenSize) < 0.1f;

    private void ForgetQuads()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    private DrawState StateFor(Texture texture, Material material, bool opaque)
    {
        if (_maskStart >= 0)
            return new DrawState(texture, Material.Mask, Clip, MaskUse.Deepen, _masks.Count);

        var use = IgnoreMasks || _masks.Count == 0 ? MaskUse.Ignore : MaskUse.Inside;
        return new DrawState(texture, material, Clip, use, _masks.Count, opaque);
    }
}
