/*
 * Moves a fixed set of clouds, sparkles and bubbles over the map, reusing each one instead of
 * making new ones. The constructor creates them and scatters them over the view. AfterUpdate then
 * passes each the elapsed time, the distance the road has scrolled and the view's size. Thing
 * holds the shared motion, and its subclasses decide when a thing is spent and where it starts
 * again.
 */
namespace QuindleVimble.Client;

/// <summary>
/// Clouds, sparkles and bubbles that drift over the map, each following its scroll at a depth of its own.
/// </summary>
internal sealed partial class MapAmbient : Component, IAfterUpdate
{
    /// <summary>The sizes and speeds below are canvas units on a phone; the view is in map units.</summary>
    private const float Unit = 1 / 1.8f;

    private static readonly Color[] Candy =
        [new(1, 0.4f, 0.7f), new(0.5f, 0.8f, 1), new(1, 0.85f, 0.3f), new(0.6f, 1, 0.55f), new(0.8f, 0.55f, 1)];

    private readonly Box _view;
    private readonly Node _road;
    private readonly Thing[] _things;
    /// <summary>
    /// Null until the first update, which then counts as no scroll. Otherwise the road's starting
    /// position would throw everything aside at once.
    /// </summary>
    private float? _lastScroll;

    public MapAmbient(Box view, Node road)
    {
        _view = view;
        _road = road;
        _things =
        [
            .. Many(5, () => new DriftingCloud(view)),
            .. Many(16, () => new Sparkle(view)),
            .. Many(8, () => new Bubble(view)),
        ];
        foreach (var thing in _things)
            thing.Respawn(view.Size, anywhere: true);
    }

    public void AfterUpdate()
    {
        // The subtraction binds tighter than the ??, so the 0 replaces the whole difference when
        // there is no last scroll.
        float scrolled = _road.Position.Y - _lastScroll ?? 0;
        _lastScroll = _road.Position.Y;
        foreach (var thing in _things)
            thing.Drift(Clock.RealDelta, scrolled, _view.Size);
    }

    /// <summary>
    /// Calls make once for each thing, so that every one has its own image.
    /// </summary>
    private static IEnumerable<Thing> Many(int count, Func<Thing> make) =>
        Enumerable.Range(0, count).Select(_ => make());

    private abstract class Thing(Picture image)
    {
        protected Vector2 Pos;
        protected Vector2 Vel;
        protected float Size;

        /// <summary>The share of the map's scroll that the thing follows.</summary>
        protected float Parallax;

        /// <summary>
        /// Starts at the corner 0, 0 with no size. The subclasses set the size and position.
        /// </summary>
        protected Picture Image { get; } = image.Place(0, 0, 0, 0, 0, 0);

        public abstract void Respawn(Vector2 view, bool anywhere);

        /// <summary>
        /// Velocity is per second, but the scroll is already a distance and so is not multiplied by
        /// time. A scroll of 10 moves a cloud of parallax 0.25 by 2.5.
        /// </summary>
        public virtual void Drift(float seconds, float scrolled, Vector2 view) =>
            Pos += Vel * seconds + new Vector2(0, scrolled * Parallax);

        /// <summary>Brings back a thing that was scrolled far out of sight.</summary>
        protected void StayNear(Vector2 view)
        {
            // The margin of 0.3 of the view's height keeps a thing from jumping while it is still
            // near the edge.
            if (Pos.Y < -0.3f * view.Y || Pos.Y > 1.3f * view.Y)
                Pos.Y = Maths.Wrap(Pos.Y, view.Y);
        }
    }

    private sealed class DriftingCloud(Box parent) : Thing(Ui.Image(parent, Cloud, name: "cloud"))
    {
        public override void Respawn(Vector2 view, bool anywhere)
        {
            Size = Dice.Between(160, 300) * Unit;
            // A cloud that starts anew enters from beyond the left edge, and only the first
            // scattering may place it in the middle.
            Pos = new Vector2(anywhere ? Dice.Between(0, view.X) : -Size, view.Y * Dice.Between(0.15f, 0.95f));
            Vel = new Vector2(Dice.Between(10, 26) * Unit, 0);
            Parallax = Dice.Between(0.25f, 0.5f);
            Image.Alpha = Dice.Between(0.55f, 0.8f);
            // Twice as wide as high, like the cloud's picture of 256 by 128.
            Image.Size = new Vector2(Size, Size / 2);
        }

        public override void Drift(float seconds, float scrolled, Vector2 view)
        {
            base.Drift(seconds, scrolled, view);
            StayNear(view);
            if (Pos.X > view.X + Size)
                Respawn(view, anywhere: false);

            Image.Position = Pos;
        }
    }

    private sealed class Sparkle(Box parent)
        : Thing(Ui.Image(parent, CandyArt.Star, new Color(1, 0.97f, 0.75f), "sparkle"))
    {
        /// <summary>
        /// The seconds lived so far, out of _max. A random start in the first scattering keeps the
        /// sparkles from pulsing together.
        /// </summary>
        private float _life;
        private float _max;

        public override void Respawn(Vector2 view, bool anywhere)
        {
            Size = Dice.Between(18, 40) * Unit;
            Pos = view * new Vector2(Dice.Next(), Dice.Between(0.1f, 0.9f));
            Vel = new Vector2(0, Dice.Between(4, 12) * Unit);
            Parallax = 1;
            _max = Dice.Between(1.4f, 2.6f);
            _life = anywhere ? Dice.Between(0, _max) : 0;
        }

        public override void Drift(float seconds, float scrolled, Vector2 view)
        {
            base.Drift(seconds, scrolled, view);
            _life += seconds;
            if (_life >= _max)
                Respawn(view, anywhere: false);

            Image.Position = Pos;
            // Half a sine wave: with _max at 2, the size is 0 at the start, full at 1 second and
            // nearly 0 at the end, so a sparkle never pops in or out. The respawn above keeps
            // _life below _max and the size from turning negative.
            Image.Size = new Vector2(Size * MathF.Sin(MathF.PI * _life / _max));
            Image.Rotation = 90 * _life;
        }
    }

    private sealed class Bubble(Box parent) : Thing(Ui.Image(parent, CandyArt.UiCircle, name: "bubble"))
    {
        private float _phase;

        public override void Respawn(Vector2 view, bool anywhere)
        {
            Size = Dice.Between(26, 60) * Unit;
            Pos = new Vector2(Dice.Between(0, view.X), anywhere ? Dice.Between(0, view.Y) : -Size);
            Vel = new Vector2(0, Dice.Between(18, 40) * Unit);
            Parallax = 0.7f;
            _phase = Dice.Between(0, MathF.Tau);
            Image.Color = Dice.Pick(Candy).WithAlpha(0.33f);
            Image.Size = new Vector2(Size);
        }

        public override void Drift(float seconds, float scrolled, Vector2 view)
        {
            base.Drift(seconds, scrolled, view);
            // Comes before StayNear, so a bubble that leaves by the top starts again below the
            // view. StayNear then mainly catches those scrolled far below.
            if (Pos.Y > view.Y + Size)
                Respawn(view, anywhere: false);

            StayNear(view);
            // The sway is added to the image only. Adding it to Pos would build up from frame to
            // frame. It is about 7.8 map units each way, and _phase keeps the bubbles out of step.
            Image.Position = Pos + new Vector2(14 * Unit * MathF.Sin(1.3f * Clock.RealTime + _phase), 0);
        }
    }
}
