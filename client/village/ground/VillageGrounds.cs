namespace QuindleVimble.Client;

/// <summary>The player's window on the ground: its size on the screen, its scrolling and its zoom.</summary>
internal sealed class VillageGrounds
{
    private readonly ScrollView _scroll;

    /// <summary>The canvas that the ground was last fitted to, and the widths that this gave it.</summary>
    private Vector2 _canvas;
    private float _usualWidth;
    private float _greatestWidth;

    /// <summary>Where the ground's lower edge rests, and whether the ground is too tall for the screen.</summary>
    private float _bottom;
    private bool _tall;

    /// <summary>How high the tops of the pieces reach and how low their feet stand, in heights of the ground.</summary>
    private (float Top, float Foot) _pieces = (1, 0);

    public VillageGrounds(Box screen)
    {
        _scroll = new ScrollView("Grounds", screen) { Elasticity = 0.12f, Deceleration = 0.15f, WheelStep = 0 }.Fill();
        _scroll.Content = Square = Ui.Rect(_scroll, "Square").Place(0, 0, 0, 0, 0, 0).Pivoted(0, 0);
        _scroll.Add(new VillageZoom(_scroll, this));
        Fit();
        Centre(0.5f);
    }

    /// <summary>The ground, on which everything stands.</summary>
    public Box Square { get; }

    /// <summary>
    /// How high the highest of the pieces on the ground reaches and how low the lowest stands, as shares of the
    /// ground's height from its lower edge, so that the ground scrolls far enough to bring each out from under the bars.
    /// </summary>
    public (float Top, float Foot) Pieces
    {
        set
        {
            _pieces = value;
            Reach();
        }
    }

    /// <summary>The place nearest to the middle of the view on which something may stand.</summary>
    public Vector2 ScreenMiddle => GroundSpace.Clamp(ToGround(Screen.Size * new Vector2(0.5f, 0.45f)));

    /// <summary>The place on the ground that lies under a point of the screen.</summary>
    public Vector2 ToGround(Vector2 screenPoint) => GroundSpace.SpotOf(Square.ToLocal(screenPoint) / Square.Size);

    public void Centre(float across) => _scroll.ShowAcross(across);

    /// <summary>Brings a ground x to the middle of the screen, or as near to it as the ground's ends allow.</summary>
    public void FocusOnX(float x) => Hold(x / Village.GroundW, atX: _canvas.X / 2);

    /// <summary>Grows or shrinks the ground from its bottom edge, about an x from the canvas's left.</summary>
    public void ZoomBy(float factor, float focusX)
    {
        float across = Across(focusX);
        Resize(Square.Width * factor);
        Hold(across, focusX);
    }

    /// <summary>Fits the ground to a new canvas, keeping the zoom and what is in the middle of the screen.</summary>
    public void Refit()
    {
        float across = Across(_canvas.X / 2);
        float zoom = Square.Width / _usualWidth;
        Fit();
        Resize(zoom * _usualWidth);
        Hold(across, atX: _canvas.X / 2);
    }

    /// <summary>
    /// The ground fills the height between the bars, tucked half under each. It is never narrower than the canvas, so
    /// in a wide window it outgrows that height, and scrolls up and down as well.
    /// </summary>
    private void Fit()
    {
        _canvas = _scroll.Size;
        float header = VillageHeader.Height(_canvas);
        float tuck = 0.55f * VillageFooter.Height(_canvas);
        float band = MathF.Max(1, _canvas.Y - tuck - 0.5f * header);
        _usualWidth = Math.Clamp(band * GroundSpace.Aspect, _canvas.X, 2.8f * _canvas.X);

        float height = _usualWidth / GroundSpace.Aspect;
        _tall = height > _canvas.Y - tuck;

        // Beside a narrow footer nothing would cover the gap under the ground.
        float bottom = _tall || !VillageFooter.Spans(_canvas) ? MathF.Min(0, 0.35f * (_canvas.Y - height)) : tuck;
        float fillingWidth = (_canvas.Y - bottom - 0.2f * header) * GroundSpace.Aspect;
        _greatestWidth = MathF.Max(_usualWidth, MathF.Min(3 * _canvas.X, fillingWidth));
        _bottom = bottom;
        Square.Position = new Vector2(0, bottom);
        Resize(_usualWidth);
    }

    private void Resize(float width)
    {
        Square.Size = Math.Clamp(width, _canvas.X, _greatestWidth) * new Vector2(1, 1 / GroundSpace.Aspect);
        Reach();
    }

    /// <summary>
    /// A ground too tall for the screen scrolls from its top to its bottom. Beyond that, it may be carried down from
    /// where it rests until the highest piece stands clear of the header, and up until the lowest stands clear of the
    /// footer; in a wide window, where the ground is no wider than the screen, that is the only way to either.
    /// </summary>
    private void Reach()
    {
        float height = Square.Height;
        float underHeader = _bottom + _pieces.Top * height - (_canvas.Y - VillageHeader.Height(_canvas));
        float overFooter = VillageFooter.Height(_canvas) - (_bottom + _pieces.Foot * height);
        float lowest = _bottom - MathF.Max(0, underHeader);
        float highest = _bottom + MathF.Max(0, overFooter);
        if (_tall)
            (lowest, highest) = (MathF.Min(lowest, MathF.Min(0, _canvas.Y - height)), MathF.Max(highest, 0));

        // Content carried out of a reach that has closed is let spring back first.
        bool away = MathF.Abs(Square.Position.Y - _bottom) > 0.5f;
        _scroll.Axes = highest - lowest > 0.5f || away ? Axes.Both : Axes.Horizontal;
        _scroll.Padding = new Insets(0, highest, 0, _canvas.Y - height - lowest);
    }

    /// <summary>The share of the ground's width that lies left of a place on the canvas.</summary>
    private float Across(float canvasX) => (canvasX - Square.Position.X) / Square.Width;

    private void Hold(float across, float atX) =>
        Centre(Maths.Fraction(0, Square.Width - _canvas.X, across * Square.Width - atX));
}
