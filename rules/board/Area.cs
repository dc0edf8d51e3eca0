namespace QuindleVimble.Rules;

/// <summary>A rectangle of cells, borders included, walked in reading order: row by row, from left to right.</summary>
public readonly record struct Area(int Left, int Top, int Right, int Bottom)
{
    /// <summary>The square that reaches so many cells from its centre in every direction.</summary>
    public static Area Around(Pos centre, int reach) =>
        new(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach);

    /// <summary>The part that lies inside another area.</summary>
    public Area Within(Area other) => new(
        Math.Max(Left, other.Left),
        Math.Max(Top, other.Top),
        Math.Min(Right, other.Right),
        Math.Min(Bottom, other.Bottom));

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(Area area)
    {
        private int _x = area.Left - 1;
        private int _y = area.Left <= area.Right ? area.Top : area.Bottom + 1;

        public readonly Pos Current => new(_x, _y);

        public bool MoveNext()
        {
            if (++_x > area.Right)
            {
                _x = area.Left;
                _y++;
            }

            return _y <= area.Bottom;
        }
    }
}
