namespace QuindleVimble.Artist;

/// <summary>Repeatable irregularity over a plane, for ground textures.</summary>
internal static class Grain
{
    /// <summary>Four unrelated numbers from 0 to 1 for a cell of a grid.</summary>
    public static Vector4 OfCell(int x, int y)
    {
        uint bits = Scramble(x, y);
        return new Vector4(bits & 255, bits >> 8 & 255, bits >> 16 & 255, bits >> 24) / 256;
    }

    /// <summary>Smooth hills and hollows from 0 to 1, about one unit wide.</summary>
    public static float Swell(Vector2 place)
    {
        var corner = new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));
        var t = place - corner;
        t = t * t * t * (t * (t * 6 - new Vector2(15)) + new Vector2(10));
        (int x, int y) = ((int)corner.X, (int)corner.Y);
        float near = float.Lerp(Scramble(x, y) & 255, Scramble(x + 1, y) & 255, t.X);
        float far = float.Lerp(Scramble(x, y + 1) & 255, Scramble(x + 1, y + 1) & 255, t.X);
        return float.Lerp(near, far, t.Y) / 255;
    }

    /// <summary>A swell with a finer one turned across it, which hides the grid.</summary>
    public static float Billow(Vector2 place) =>
        0.65f * Swell(place)
            + 0.35f * Swell(new Vector2(place.X * 1.5f + place.Y * 1.2f, place.Y * 1.5f - place.X * 1.2f));

    /// <summary>The way from the one speck in a place's unit cell to the place, and that cell's luck.</summary>
    public static (Vector2 Offset, Vector4 Luck) Speck(Vector2 place)
    {
        var corner = new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));
        var luck = OfCell((int)corner.X, (int)corner.Y);
        return (place - corner - new Vector2(0.28f) - new Vector2(luck.X, luck.Y) * 0.44f, luck);
    }

    /// <summary>How far a place lies inside its cobblestone, and that stone's luck.</summary>
    public static (float Inset, Vector4 Luck) Cobble(Vector2 place)
    {
        (float nearest, float second, var stone) = (9f, 9f, Vector4.Zero);
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = ((int)MathF.Floor(place.X) + i % 3 - 1, (int)MathF.Floor(place.Y) + i / 3 - 1);
            var luck = OfCell(x, y);
            float distance = Vector2.Distance(place, new Vector2(x + 0.2f + luck.X * 0.6f, y + 0.2f + luck.Y * 0.6f));
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest)
                (nearest, stone) = (distance, luck);
        }

        return (MathF.Min(second - nearest, (0.72f - nearest) * 1.2f), stone);
    }

    /// <summary>Rises from 0 at whole numbers to 1 half way between them.</summary>
    public static float Zigzag(float value) => 2 * MathF.Abs(value - MathF.Round(value));

    private static uint Scramble(int x, int y)
    {
        uint bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + 0x165667B1;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return bits ^ bits >> 15;
    }
}
