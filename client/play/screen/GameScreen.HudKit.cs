namespace QuindleVimble.Client;

internal sealed partial class GameScreen
{
    public static readonly HudKit KitQuindle = new()
    {
        Top = "hud_top",
        TopSize = new(1024, 256),
        GoalsX = 497,
        GoalsSpan = 400,
        GoalIconY = 100,
        GoalTextY = 150,
        MovesX = 825,
        MovesY = 140,
        TabY = 75,
        BarRight = 750,
        BarY = 212,
        BarH = 24,
        Sockets = [436, 575, 713],
        Gear = new(967, 60),
        MascotY = 300,
    };

    public static readonly HudKit KitZerazovor = new()
    {
        Top = "hud_top_b",
        TopSize = new(1024, 341),
        GoalsX = 442,
        GoalsSpan = 420,
        GoalIconY = 128,
        GoalTextY = 182,
        MovesX = 795,
        MovesY = 172,
        TabY = 97,
        TabLabel = true,
        BarRight = 752,
        BarY = 270,
        BarH = 26,
        Sockets = [437, 572, 712],
        Gear = new(953, 72),
        MascotY = 385,
    };

    /// <summary>The two kits take turns, world by world.</summary>
    public static HudKit KitFor(LevelDef def) => def.World % 2 == 1 ? KitZerazovor : KitQuindle;

    /// <summary>Where things stand on a staged level's painted HUD and tray, in the pixels of those pictures.</summary>
    internal sealed record HudKit
    {
        public required string Top { get; init; }
        public required Vector2 TopSize { get; init; }
        public required float GoalsX { get; init; }
        public required float GoalsSpan { get; init; }
        public required float GoalIconY { get; init; }
        public required float GoalTextY { get; init; }
        public required float MovesX { get; init; }
        public required float MovesY { get; init; }
        public required float TabY { get; init; }

        /// <summary>Whether the picture leaves the word "Moves" on its tab to us.</summary>
        public bool TabLabel { get; init; }

        public float BarLeft { get; init; } = 272;
        public required float BarRight { get; init; }
        public required float BarY { get; init; }
        public required float BarH { get; init; }

        /// <summary>The x of the three stars on the score bar.</summary>
        public required float[] Sockets { get; init; }

        public required Vector2 Gear { get; init; }
        public required float MascotY { get; init; }

        public string Tray { get; init; } = "hud_tray_plain";
        public Vector2 TraySize { get; init; } = new(1024, 319);

        /// <summary>The tray's scale as a share of the top's.</summary>
        public float TrayScale { get; init; } = 0.78f;

        public float[] SlotX { get; init; } = [235, 418, 602, 785];
        public float SlotY { get; init; } = 175;
        public float SlotD { get; init; } = 150;

        /// <summary>From the centre of a slot to its count.</summary>
        public Vector2 Badge { get; init; } = new(56, 52);

        /// <summary>
        /// The right end of the score fill. It reaches each socket at that star's score, and the end of the bar a
        /// quarter beyond the third.
        /// </summary>
        public float FillX(int score, IReadOnlyList<int> stars)
        {
            float x = BarLeft;
            int reached = 0;
            for (int i = 0; i <= Sockets.Length; i++)
            {
                var (next, nextX) = i < Sockets.Length ? (stars[i], Sockets[i]) : (reached + reached / 4, BarRight);
                if (score <= next)
                    return Maths.Lerp(x, nextX, (float)(score - reached) / Math.Max(1, next - reached));

                (reached, x) = (next, nextX);
            }

            return BarRight;
        }
    }
}
