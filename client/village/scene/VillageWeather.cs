/*
 * Keeps a fixed set of small pictures drifting over one box. The constructor picks their kind and
 * number by season and makes the bits at random places in a room of one by one. The first update,
 * run on attaching, stretches those places to the box's real size. Each later one moves every bit,
 * wraps it round the edges and writes its place, turn and alpha to its picture.
 */
namespace QuindleVimble.Client;

/// <summary>What a season fills the air with: falling leaves, rising lights or snow.</summary>
internal sealed class VillageWeather : Component, IUpdate
{
    /// <summary>How far beyond an edge a bit goes before it comes back in at the opposite one.</summary>
    private const float Margin = 40;

    /// <summary>
    /// The ratio of 18 to 32 is what the flatness of 0.56 in Leaf keeps.
    /// </summary>
    private static readonly Vector2 LeafPixels = new(32, 18);

    private static readonly Color[] Autumn =
        [new(0.95f, 0.45f, 0.1f), new(0.85f, 0.2f, 0.12f), new(1, 0.75f, 0.2f), new(0.7f, 0.35f, 0.12f)];

    private static readonly Color[] Halloween = [new(1, 0.55f, 0.1f, 0.9f), new(0.75f, 0.35f, 1, 0.9f)];

    private readonly Box _air;
    private readonly Bit[] _bits;
    private Vector2 _room = Vector2.One;

    public VillageWeather(Box air, Season season)
    {
        // Set before the bits are made, as their pictures are placed in it.
        _air = air;
        (int Count, Func<Bit> Make) kind = season switch
        {
            Season.Autumn => (36, Leaf),
            Season.Christmas => (110, Snowflake),
            _ => (44, Light),
        };
        _bits = [.. Enumerable.Range(0, kind.Count).Select(_ => kind.Make())];
    }

    private static Sprite LeafSprite =>
        field ??= Painter.PlainSprite("leaf", (int)LeafPixels.X, (int)LeafPixels.Y, LeafAt);

    public void Update()
    {
        // After a resize each bit keeps its share of the room: 400 of 800 becomes 500 of 1000.
        var stretch = _air.Size / _room;
        _room = _air.Size;
        foreach (var bit in _bits)
            bit.Drift(_room, stretch);
    }

    protected override void OnAttached() => Update();

    private static Color LeafAt(Vector2 pixel)
    {
        // The outline runs where across equals 1 - along * along. At along 0.5 the leaf ends at
        // across 0.75 and is opaque up to 0.5, so its edge fades in between.
        var (along, across) = (2 * pixel.X / LeafPixels.X - 1, MathF.Abs(2 * pixel.Y / LeafPixels.Y - 1));
        bool isMidrib = across < 0.08f;
        return Color.Grey(isMidrib ? 0.75f : 1, Maths.Clamp01(4 * (1 - along * along - across)));
    }

    private Bit Leaf() => new(Image(LeafSprite, Dice.Pick(Autumn), Dice.Between(36, 60), flatness: 0.56f))
    {
        Vel = new Vector2(Dice.Between(10, 40), -Dice.Between(50, 95)),
        Spin = Dice.Between(-140, 140),
        Sway = 30,
    };

    private Bit Snowflake() => new(Image(CandyArt.UiCircle, Color.Grey(1, Dice.Between(0.85f, 1)), Dice.Between(8, 22)))
    {
        Vel = new Vector2(Dice.Between(-12, 12), -Dice.Between(40, 90)),
    };

    private Bit Light() => new(Image(CandyArt.Star, Dice.Pick(Halloween), Dice.Between(24, 46)))
    {
        Vel = new Vector2(Dice.Between(-8, 8), Dice.Between(25, 60)),
        Flickers = true,
    };

    private Picture Image(Sprite sprite, Color color, float size, float flatness = 1) =>
        Ui.Image(_air, sprite, color, "bit").Place(0, 0, 0, 0, size, flatness * size);

    /// <summary>One leaf, flake or light. It starts in a room of one by one, which is then stretched.</summary>
    private sealed class Bit(Picture image)
    {
        private readonly float _phase = Dice.Between(0, MathF.Tau);
        private Vector2 _pos = new(Dice.Next(), Dice.Next());

        public Vector2 Vel { get; init; }

        /// <summary>Degrees a second.</summary>
        public float Spin { get; init; }

        public float Sway { get; init; } = 14;
        public bool Flickers { get; init; }

        public void Drift(Vector2 room, Vector2 stretch)
        {
            _pos = _pos * stretch + Vel * Clock.RealDelta;
            // Must come before the wrap, which brings Y back into range. The new X keeps a bit
            // from returning in the column it left.
            if (_pos.Y < -Margin || _pos.Y > room.Y + Margin)
                _pos.X = Dice.Between(0, room.X);
            // In a room 1000 wide, -45 comes back as 1035.
            _pos = new Vector2(Around(_pos.X, room.X), Around(_pos.Y, room.Y));

            float time = Clock.RealTime;
            // The sway is added to the picture alone, so it never builds up in _pos.
            image.Position = _pos + new Vector2(Sway * MathF.Sin(1.4f * time + _phase), 0);
            if (Spin != 0)
                image.Rotation = time * Spin + float.RadiansToDegrees(_phase);
            // Swings between 0.4 and 0.9.
            if (Flickers)
                image.Alpha = 0.4f + 0.5f * MathF.Abs(MathF.Sin(2 * time + _phase));
        }

        /// <summary>Wrapping, unlike a new start at the edge, keeps the bits spread after a stall.</summary>
        private static float Around(float place, float room) => Maths.Wrap(place + Margin, room + 2 * Margin) - Margin;
    }
}
