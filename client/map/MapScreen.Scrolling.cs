namespace QuindleVimble.Client;

// The whole strip is laid out in map units and scaled as one, so a resize only has to fit it again.
internal sealed partial class MapScreen
{
    /// <summary>The least height of the view. A wider window shows the map as a strip down its middle.</summary>
    private const float LeastView = 760;

    /// <summary>The share of the view's height at which the map puts what it looks at.</summary>
    private const float EyeLine = 0.42f;

    private const float JumpSeconds = 0.7f;

    private static readonly Color Sky = new(0.55f, 0.8f, 1);

    private ScrollView _scroll = null!;
    private Box _content = null!;
    private Picture _sky = null!;
    private Picture? _backdrop;
    private Vector2 _canvas;
    private RunningRoutine? _glide;
    private float _glideEnds;

    private float ViewBottom => -_content.Position.Y;

    /// <summary>The height of the map that lies on the eye line.</summary>
    private float Focus => ViewBottom + EyeLine * _scroll.Height;

    /// <summary>Shows a level's stop at once.</summary>
    public void ScrollTo(int n)
    {
        if (!Visible)
            return;

        _glide?.Stop();
        LookAt(StopOf(Math.Max(1, n)).Y);
    }

    /// <summary>Canvas units for each map unit.</summary>
    private static float FactorFor(Vector2 canvas) => MathF.Min(canvas.X / W, canvas.Y / LeastView);

    private void BuildRoad(Box screen)
    {
        _backdrop = null;
        _scroll = new ScrollView("Scroll", screen) { Elasticity = 0.12f, Deceleration = 0.2f, WheelStep = 60 };
        _scroll.Scrolled += Cull;
        FitStrip();

        _sky = Ui.Image(_scroll, sprite: null, Sky, "sky").Fill();
        _scroll.Content = _content = Layer("Road");
        _pictures = Ui.Rect(_content, "Pictures").Fill();
        _decor = Ui.Rect(_content, "Decor").Fill();
        var ambient = Ui.Rect(_scroll, "Ambient").Fill();
        ambient.Add(new MapAmbient(ambient, _content));
        _nodes = Layer("Stops").With(new FollowScroll(_content));
        PlanChunks();
    }

    private Box Layer(string name) => Ui.Rect(_scroll, name).AtBottom(0, 0, W, TotalH).Pivoted(0.5f, 0);

    private void FitStrip()
    {
        _canvas = root.UiRoot.Size;
        float k = FactorFor(_canvas);
        _scroll.AtCentre(0, 0, W, _canvas.Y / k).Scale = new Vector2(k);

        bool wide = _canvas.X > W * k + 2;
        if (wide)
            _backdrop ??= ArtFrame.Backdrop(_land!, Art.Screen("map"));

        _backdrop?.SendToBack();
        _backdrop?.Active = wide;
    }

    private void FollowCanvas()
    {
        if (_canvas == root.UiRoot.Size)
            return;

        // A view that rests at an end of the map stays there, however much more or less of the map now fits.
        float place = ViewBottom < 1 ? 0 : ViewBottom + _scroll.Height > TotalH - 1 ? TotalH : Focus;
        FitStrip();
        LookAt(place);
    }

    /// <summary>Puts a height of the map on the eye line, or as near to it as the map's ends allow.</summary>
    private void LookAt(float y)
    {
        _scroll.StopMotion();
        _content.Position = new Vector2(0, EyeLine * _scroll.Height - Reachable(y));
        Cull();
    }

    private float Reachable(float y) =>
        Math.Clamp(y, EyeLine * _scroll.Height, TotalH - (1 - EyeLine) * _scroll.Height);

    /// <summary>The seconds that a running glide has still to go, or 0.</summary>
    private float GlideLeft => _glide is { IsDone: false } ? MathF.Max(_glideEnds - Clock.RealTime, 0.1f) : 0;

    private void GlideToCurrent(float seconds)
    {
        _glide?.Stop();
        _glideEnds = Clock.RealTime + seconds;
        _glide = root.Start(Glide(Reachable(StopOf(Current).Y), seconds));
    }

    /// <summary>Eases the view to a place, unless the player takes over.</summary>
    private async Routine Glide(float to, float seconds)
    {
        float from = Focus;
        await Wait.Frame;
        for (float t = 0; !Pointer.Held && Input.Wheel == Vector2.Zero; t += Clock.RealDelta / seconds)
        {
            LookAt(Maths.Lerp(from, to, Ease.InOutQuad(Maths.Clamp01(t))));
            if (t >= 1)
                return;

            await Wait.Frame;
        }
    }
}
