namespace QuindleVimble.Rules;

public static partial class LevelBook
{
    /// <summary>One level as the book's text gives it. Rows are separated by "/".</summary>
    public sealed class Entry
    {
        /// <summary>The letters of the start colours, in their order.</summary>
        public const string ColorLetters = "roygbp";

        /// <summary>The letters of the belt codes, in their order.</summary>
        public const string BeltLetters = ".RLUDe";

        public int N;
        public int Moves = 25;
        public int Drops;
        public int MaxDrops = 1;
        public string Name = "";
        public string Theme = "quindle_valley";
        public string Grid = "";
        public string Fingerprint = "";

        /// <summary>The grid has two characters for each cell.</summary>
        public bool Grid2;

        public int Gates;
        public bool LockHits;
        public string? Start;

        /// <summary>The two cells of the guide move: x, y, x, y.</summary>
        public int[]? Guide;

        public List<Portal> Portals = [];
        public string? Belts;

        /// <summary>The periods of machines and devices, each as x, y, turns.</summary>
        public List<int[]> Every = [];

        public int[] Palette = [0, 2, 3, 4, 5];

        /// <summary>The goal lines, without their key.</summary>
        public List<string> Goals = [];

        /// <summary>A new definition of this level, without override or stars.</summary>
        public LevelDef Build(GameConfig? cfg = null)
        {
            var design = BuildDesign();
            return new LevelDef
            {
                Id = Levels.IdOf(N),
                N = N,
                World = Levels.WorldOf(N, cfg),
                Width = design.Width,
                Height = design.Height,
                Seed = Levels.SeedOf(N) + 7,
                Moves = Moves,
                Colors = Palette.Length,
                Palette = [.. Palette],
                Name = Name,
                Theme = Theme,
                Design = design,
                Goals = [.. Goals.Select(line => GoalLine.Parse(line)?.On(design)).OfType<Goal>()],
            };
        }

        private LevelDesign BuildDesign()
        {
            var design = LevelDesign.FromRows(Grid.Split('/'), Grid2);
            design.Drops = Drops;
            design.MaxDrops = MaxDrops;
            design.Fingerprint = Fingerprint;
            design.GateEvery = Gates;
            design.LockHits = LockHits;
            design.Portals = [.. Portals];
            design.Start = Decode(Start, design, letter => ColorLetters.IndexOf(letter));
            design.Belts = Decode(Belts, design, letter => (sbyte)Math.Max(0, BeltLetters.IndexOf(letter)));

            if (Guide is not null)
                design.Guide = new Move(new Pos(Guide[0], Guide[1]), new Pos(Guide[2], Guide[3]));

            foreach (int[] every in Every)
            {
                design.Every ??= new int[design.Height, design.Width];
                design.Every[every[1], every[0]] = every[2];
            }

            return design;
        }

        private static T[,]? Decode<T>(string? text, LevelDesign design, Func<char, T> decode)
        {
            if (text is null)
                return null;

            string[] rows = text.Split('/');
            var grid = new T[design.Height, design.Width];
            foreach (var (x, y) in design.All)
                grid[y, x] = decode(rows[y][x]);
            return grid;
        }
    }
}
