/*
 * Works out which cells a special clears, and carries out swaps that join two specials or use a
 * colour bomb. SpecialArea answers for one special on its own and leaves the board as it is.
 * ComboSwap expects the exchange to be done already, and hands the pair to FireColorBomb or
 * FirePair. These mark pieces as used, refill the shared list _keys and send it through
 * ClearAsCombo to ApplyClear. The order of the keys and of the random draws must stay as it is,
 * because runs are replayed from their seed.
 */
using System.Runtime.InteropServices;

namespace QuindleVimble.Rules;

public sealed partial class Board
{
    /// <summary>
    /// The keys of the cells that the special of <paramref name="p"/> clears when it fires at a cell.
    /// </summary>
    public List<int> SpecialArea(int x, int y, Piece p)
    {
        List<int> keys = [];
        switch (p.Special)
        {
            // On a designed board licorice can cut a stripe short, so two beams run outward from
            // the cell; other boards take the whole line.
            case Special.StripedH or Special.StripedV when Designed:
                var (dx, dy) = p.Special == Special.StripedH ? (1, 0) : (0, 1);
                keys.Add(new Pos(x, y).Key);
                AddBeam(keys, x, y, -dx, -dy);
                AddBeam(keys, x, y, dx, dy);
                break;
            case Special.StripedH:
                AddPlayable(keys, Row(y));
                break;
            case Special.StripedV:
                AddPlayable(keys, Column(x));
                break;
            case Special.Wrapped:
                AddPlayable(keys, Block(new Pos(x, y), reach: 1));
                break;
            case Special.ColorBomb:
                // No swapped partner names a colour here, so the board's most common one stands
                // in.
                AddCandies(keys, MostCommonColor());
                break;
        }

        return keys;
    }

    /// <summary>The colour with the most candies on the board; the lowest of them on a tie.</summary>
    public int MostCommonColor()
    {
        Span<int> counts = stackalloc int[Colors.Max];
        foreach (var piece in Cells.Flat())
        {
            // Walls, drops and empty cells must be passed over: their negative colours would index
            // outside the counts.
            if (piece is { IsCandy: true })
                counts[piece.Color]++;
        }

        // Only a strictly larger count takes over, so counts of 4, 7, 7 give colour 1, and a board
        // without candies gives 0.
        int most = 0;
        for (int color = 1; color < counts.Length; color++)
            most = counts[color] > counts[most] ? color : most;
        return most;
    }

    /// <summary>
    /// Sets off a colour bomb, or two specials, that <see cref="Swap"/> has just exchanged from a to b. Null if the
    /// swap is no combo.
    /// </summary>
    public ClearEvent? ComboSwap(Pos a, Pos b)
    {
        // After the exchange, b holds the piece that came from a.
        if (Get(b) is not { } moved || Get(a) is not { } displaced)
            return null;

        if (moved.Special == Special.ColorBomb)
            return FireColorBomb(bomb: b, partner: a);
        if (displaced.Special == Special.ColorBomb)
            return FireColorBomb(bomb: a, partner: b);
        return moved.Special == Special.None || displaced.Special == Special.None ? null : FirePair(a, b);
    }

    private ClearEvent FireColorBomb(Pos bomb, Pos partner)
    {
        var other = Get(partner)!;
        Edit(bomb).Used = true;
        _keys.Clear();
        if (other.Special == Special.ColorBomb)
        {
            Edit(partner).Used = true;
            AddPlayable(_keys, All);
            return ClearAsCombo(Combos.BombAndBomb);
        }

        _keys.Add(bomb.Key);
        AddCandies(_keys, other.IsCandy ? other.Color : MostCommonColor());
        // Must come after the colour's cells are collected, since it converts the cells in the
        // list. The partner already has a special, so it keeps it.
        if (other.Special != Special.None)
            SpreadSpecial(other.Special, _keys);
        _keys.Add(partner.Key);
        return ClearAsCombo(other.Special == Special.None ? Combos.Bomb : Combos.BombAndSpecial);
    }

    /// <summary>
    /// Stripes cost one draw for each loose candy, in key order, so each may point either way
    /// whatever the partner's direction; wrapped draws nothing.
    /// </summary>
    private void SpreadSpecial(Special special, List<int> keys)
    {
        foreach (int key in keys)
        {
            var cell = Pos.FromKey(key);
            if (HoldsLooseCandy(cell))
                Edit(cell).Special = special == Special.Wrapped ? Special.Wrapped : Rng.Stripe();
        }
    }

    private ClearEvent FirePair(Pos a, Pos b)
    {
        var (displaced, moved) = (Edit(a), Edit(b));
        displaced.Used = true;
        moved.Used = true;

        // ComboSwap has ruled out plain pieces and colour bombs, so whatever is not striped is
        // wrapped.
        string combo = (IsStriped(moved.Special), IsStriped(displaced.Special)) switch
        {
            (true, true) => Combos.Cross,
            (false, false) => Combos.MegaWrap,
            _ => Combos.GiantCross,
        };

        _keys.Clear();
        if (combo == Combos.MegaWrap)
            AddPlayable(_keys, Block(b, reach: 2));
        else
            AddCross(_keys, b, reach: combo == Combos.GiantCross ? 1 : 0);

        var ev = ClearAsCombo(combo);
        ev.Triggered.Add(new TriggeredSpecial(b.X, b.Y, moved.Color, combo));
        return ev;
    }

    private ClearEvent ClearAsCombo(string combo)
    {
        // The span looks straight into the list's storage, so _keys must not grow or be refilled
        // until ApplyClear returns.
        var ev = ApplyClear(CollectionsMarshal.AsSpan(_keys));
        ev.Combo = combo;
        return ev;
    }

    /// <summary>
    /// Whole rows, then whole columns, with each cell once: a repeat would change the order of firing.
    /// </summary>
    private void AddCross(List<int> keys, Pos centre, int reach)
    {
        for (int y = centre.Y - reach; y <= centre.Y + reach; y++)
            AddPlayable(keys, Row(y));

        for (int x = centre.X - reach; x <= centre.X + reach; x++)
        {
            // The columns leave out the rows already added: with the centre in row 4 and a reach
            // of 1, they cover rows 0 to 2 and from 6 down.
            AddPlayable(keys, Column(x) with { Bottom = centre.Y - reach - 1 });
            AddPlayable(keys, Column(x) with { Top = centre.Y + reach + 1 });
        }
    }

    /// <summary>A stripe's beam passes over holes, and ends in the first licorice.</summary>
    private void AddBeam(List<int> keys, int x, int y, int dx, int dy)
    {
        // The step comes before the test, so the starting cell is not added.
        while (InBounds(x += dx, y += dy))
        {
            if (Void[y, x])
                continue;

            // Added before the licorice test, so the licorice that stops the beam is cleared too.
            keys.Add(new Pos(x, y).Key);
            if (Cells[y, x]?.Wall == Wall.Licorice)
                return;
        }
    }

    private void AddPlayable(List<int> keys, Area area)
    {
        foreach (var cell in area)
        {
            if (Playable(cell))
                keys.Add(cell.Key);
        }
    }

    private void AddCandies(List<int> keys, int color)
    {
        foreach (var cell in All)
        {
            // Caged candies and specials of the colour count as well; an empty cell gives null,
            // which equals no colour.
            if (Get(cell)?.Color == color)
                keys.Add(cell.Key);
        }
    }
}
