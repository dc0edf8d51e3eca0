namespace QuindleVimble.Client;

/// <summary>Walks a citizen up and down a line, between two anchor points of the ground, with rests.</summary>
internal sealed class VillageWalker(Picture image, Vector2 from, Vector2 to) : Component, IUpdate
{
    /// <summary>A citizen's size, as a share of the ground's width.</summary>
    private const float Height = 0.07f;

    private const float StepSeconds = 0.28f;
    private const int FramesPerSecond = 8;
    private const float PausesPerSecond = 0.06f;

    /// <summary>The share of the line that is walked in a second.</summary>
    private readonly float _speed = Dice.Between(0.05f, 0.08f) / MathF.Max(6 * Vector2.Distance(from, to), 0.02f);

    private float _t = Dice.Next();
    private float _dir = 1;
    private float _rest = Dice.Between(0, 2);

    public required Sprite Stand { get; init; }

    /// <summary>The picture that takes turns with the standing one in a walk of two frames.</summary>
    public Sprite? Walk { get; init; }

    /// <summary>A whole walk cycle, for those who have one.</summary>
    public Sprite[] Frames { get; init; } = [];

    private Sprite Stride => Frames.Length > 1
        ? Frames[(int)(FramesPerSecond * Clock.RealTime) % Frames.Length]
        : (Clock.RealTime % (2 * StepSeconds) < StepSeconds ? Walk : null) ?? Stand;

    public void Update()
    {
        bool walks = _rest <= 0;
        if (walks)
            WalkOn(Clock.RealDelta);
        else
            _rest -= Clock.RealDelta;
        Show(walks ? Stride : Stand);
    }

    protected override void OnAttached() => Show(Stand);

    private void WalkOn(float seconds)
    {
        _t += seconds * _dir * _speed;
        if (_t is < 0 or > 1)
        {
            _t = Maths.Clamp01(_t);
            _dir = -_dir;
            _rest = Dice.Between(1.5f, 4);
        }
        else if (Dice.Chance(PausesPerSecond * seconds))
        {
            _rest = Dice.Between(1, 2.5f);
        }
    }

    /// <summary>The pictures face right, and are mirrored for the way left.</summary>
    private void Show(Sprite pose)
    {
        image.Sprite = pose;
        image.AnchorMin = image.AnchorMax = Vector2.Lerp(from, to, _t);
        image.Size = new Vector2(Height * ((Box)image.Parent!).Width);
        image.Scale = new Vector2((to.X - from.X) * _dir < 0 ? -1 : 1, 1);
    }
}
