namespace QuindleVimble.Client;

/// <summary>The player's window on the ground: its size on the screen, its scrolling and its zoom.</summary>
internal sealed class VillageGrounds
{
    private readonly ScrollView _scroll;

    /// <summary>The canvas that the ground was last fitted to, and the widths that this gave it.</summary>
    private Vector2 _canvas;
    private float _usualWidth;
    private float _greatestWidth;
    private float _bottom;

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

    /// <summary>How high on the canvas, from its bottom, stands land that rises some heights of the ground over it.</summary>
    public float LandTop(float rise) => Square.Position.Y + (1 + rise) * Square.Height;

    /// <summary>How high that land stands when the ground is zoomed out as far as it goes.</summary>
    public float LowestLandTop(float rise) => _bottom + (1 + rise) * _canvas.X / GroundSpace.Aspect;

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
        bool tall = height > _canvas.Y - tuck;
        _scroll.Axes = tall ? Axes.Both : Axes.Horizontal;

        // Beside a narrow footer nothing would cover the gap under the ground.
        float bottom = tall || !VillageFooter.Spans(_canvas) ? MathF.Min(0, 0.35f * (_canvas.Y - height)) : tuck;
        float fillingWidth = (_canvas.Y - bottom - 0.2f * header) * GroundSpace.Aspect;
        _greatestWidth = MathF.Max(_usualWidth, MathF.Min(3 * _canvas.X, fillingWidth));
        _bottom = bottom;
        Square.Position = new Vector2(0, bottom);
        Resize(_usualWidth);
    }

    private void Resize(float width) =>
        Square.Size = Math.Clamp(width, _canvas.X, _greatestWidth) * new Vector2(1, 1 / GroundSpace.Aspect);

    /// <summary>The share of the ground's width that lies left of a place on the canvas.</summary>
    private float Across(float canvasX) => (canvasX - Square.Position.X) / Square.Width;

    private void Hold(float across, float atX) =>
        Centre(Maths.Fraction(0, Square.Width - _canvas.X, across * Square.Width - atX));
}
