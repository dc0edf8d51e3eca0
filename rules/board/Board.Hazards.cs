namespace QuindleVimble.Rules;

public sealed partial class Board
{
    /// <summary>
    /// Ices one cell beside the ice, if there is one. The more ice a cell touches, the likelier it is.
    /// </summary>
    public Pos? SpreadIce()
    {
        var iced = CellsWhere(cell => Ov.At(cell).Ice != 0);
        var candidates = iced.SelectMany(Neighbours).Where(cell => Ov.At(cell).Ice == 0).ToList();
        if (candidates.Count == 0)
            return null;

        var chosen = Rng.Pick(candidates);
        Ov.At(chosen).Ice = 1;
        return chosen;
    }

    /// <summary>Adds up to n cells of lava, each in the lowest row where it has the floor or lava to rest on.</summary>
    public List<Pos> SpreadLava(int n)
    {
        List<Pos> flooded = [];
        for (int y = Height - 1; y >= 0 && flooded.Count < n; y--)
        {
            var candidates = CellsWhere(Row(y), CanFlood);
            while (candidates.Count > 0 && flooded.Count < n)
            {
                var cell = Rng.Take(candidates);
                Ov.At(cell).Lava = true;
                flooded.Add(cell);
            }
        }

        return flooded;
    }

    /// <summary>The rows from the highest lava down to the floor; 0 without lava.</summary>
    public int LavaHeight()
    {
        foreach (var cell in All)
        {
            if (Ov.At(cell).Lava)
                return Height - cell.Y;
        }

        return 0;
    }

    /// <summary>Turns up to n plain candies into chocolate blockers, and returns the ids that they keep.</summary>
    public List<int> Chocolatize(int n)
    {
        var candidates = CellsWhere(cell => Get(cell) is { IsPlainCandy: true });
        List<int> ids = [];
        while (ids.Count < n && candidates.Count > 0)
        {
            var piece = Edit(Rng.Take(candidates));
            piece.Color = Colors.Chocolate;
            ids.Add(piece.Id);
        }

        return ids;
    }

    private bool CanFlood(Pos cell) => !Ov.At(cell).Lava && (cell.Y == Height - 1 || Ov.At(Below(cell)).Lava);
}
