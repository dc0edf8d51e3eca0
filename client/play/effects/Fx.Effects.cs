namespace QuindleVimble.Client;

// The effects. All take positions in the world, and sizes in cells.
internal sealed partial class Fx
{
    /// <summary>Little stars that drift upwards.</summary>
    public void Sparkle(Vector2 at, Color color, int count)
    {
        for (int i = 0; i < Intensity * count; i++)
        {
            var star = new Particle(Light(CandyArt.Star, Orders.Spark), color, Dice.Between(0.5f, 0.9f), 0.3f, 0)
            {
                Vel = 0.6f * (Dice.InDisc() + Vector2.UnitY),
                Spin = Dice.Whole(-200, 200),
                Drag = 1,
            };
            Spawn(star, at + 0.45f * Dice.InDisc(), rotation: Dice.Whole(0, 90));
        }
    }

    /// <summary>A sweet bursting: a flash, glowing shards and a few flakes of confetti.</summary>
    public void Pop(Vector2 at, Color color, float power)
    {
        Spawn(new(Light(CandyArt.Spark, Orders.Flash), Lightened(color, 0.5f), life: 0.22f, 0.9f, 1.9f), at);
        for (int i = 0; i < MathF.Round(Intensity * 7 * power); i++)
            Shard(at, color, power);
        for (int i = 0; i < MathF.Round(Intensity * 3); i++)
            Confetti(at, Lightened(color, 0.25f));
    }

    /// <summary>A shock wave that grows to a size.</summary>
    public void Ring(Vector2 at, Color color, float size, float life)
    {
        Spawn(new(Light(CandyArt.Ring, Orders.Glow), color, life, 0.4f, size), at);
        Spawn(new(Light(CandyArt.Spark, Orders.Spark), color, 0.6f * life, 0.6f * size, 0.3f * size), at);
    }

    /// <summary>A ray along a row or a column: a white core in a coloured glow.</summary>
    public void Beam(Vector2 at, bool horizontal, Color color, float length)
    {
        float rotation = horizontal ? 0 : 90;
        var glow = Light(CandyArt.Beam, Orders.Glow);
        var core = Light(CandyArt.Beam, Orders.BeamCore);
        Spawn(new(glow, color, life: 0.38f, new(0.4f * length, 1.3f), new Vector2(length, 0.15f)), at, rotation);
        Spawn(new(core, Color.White, life: 0.28f, new(0.4f * length, 0.5f), new Vector2(length, 0.05f)), at, rotation);
    }

    /// <summary>Forked lightning, with a spark where it strikes.</summary>
    public void Bolt(Vector2 from, Vector2 to, Color glow)
    {
        var way = to - from;
        float length = way.Length();
        if (length < 0.05f)
            return;

        foreach (float life in (ReadOnlySpan<float>)[0.42f, 0.26f])
        {
            Jagged(from, to, glow, width: 0.34f, life, jitter: 0.3f, Orders.Glow);
            Jagged(from, to, Color.White, width: 0.1f, 0.85f * life, jitter: 0.3f, Orders.BoltCore);
        }

        var fork = from + way * Dice.Between(0.35f, 0.65f);
        float heading = MathF.Atan2(way.Y, way.X) + float.DegreesToRadians(Dice.Chance(0.5f) ? 35 : -35);
        var forkEnd = fork + Maths.Direction(heading) * MathF.Min(0.35f * length, 1.4f);
        Jagged(fork, forkEnd, glow, width: 0.18f, life: 0.3f, jitter: 0.2f, Orders.Glow);
        Spawn(new(Light(CandyArt.Spark, Orders.BoltCore), Lightened(glow, 0.5f), life: 0.3f, 0.5f, 1.5f), to);
    }

    /// <summary>
    /// A blinding burst of light. It is blended, not added, so that a pale cell under it whitens no more than a dark one
    /// and no square shows through the glow.
    /// </summary>
    public void Burst(Vector2 at, Color color, float size, float life)
    {
        var sprite = Get(additive: false, CandyArt.Bloom, Orders.Burst);
        Spawn(new Particle(sprite, color, life, 0.8f * size, size), at);
    }

    public void CellFlash(Vector2 at, Color color) =>
        Spawn(new(Light(CandyArt.Tile, Orders.CellFlash), color, life: 0.5f, 1, 1.05f), at);

    private static Color Lightened(Color color, float amount) => Color.Lerp(color, Color.White, amount);

    private void Shard(Vector2 at, Color color, float power)
    {
        var shard = new Particle(Light(CandyArt.Spark, Orders.Shard), color, Dice.Between(0.35f, 0.6f), 0.42f, 0.05f)
        {
            Vel = Maths.Direction(Dice.Between(0, MathF.Tau)) * Dice.Between(2.5f, 6) * power,
            Gravity = -6,
            Drag = 2.5f,
        };
        Spawn(shard, at);
    }

    private void Confetti(Vector2 at, Color color)
    {
        var sprite = Get(additive: false, CandyArt.Star, Orders.Confetti);
        var flake = new Particle(sprite, color, Dice.Between(0.5f, 0.8f), 0.28f, 0.12f)
        {
            Vel = Maths.Direction(Dice.Between(0.2f, 2.9f)) * Dice.Between(3, 5.5f),
            Spin = Dice.Whole(-500, 500),
            Gravity = -16,
            Drag = 0.5f,
        };
        Spawn(flake, at, rotation: Dice.Whole(0, 360));
    }

    /// <summary>A broken line whose joints stray to either side by up to the jitter.</summary>
    private void Jagged(Vector2 from, Vector2 to, Color color, float width, float life, float jitter, int order)
    {
        var way = to - from;
        var sideways = Vector2.Normalize(new(-way.Y, way.X));
        int segments = Math.Clamp((int)MathF.Round(way.Length() / 0.45f), 2, 14);
        var start = from;
        for (int i = 1; i <= segments; i++)
        {
            var end = i == segments ? to : from + way * i / segments + sideways * Dice.Between(-jitter, jitter);
            var leg = end - start;
            var size = new Vector2(1.15f * leg.Length(), width);
            var segment = new Particle(Light(CandyArt.Beam, order), color, life, size, size with { Y = 0.3f * width });
            Spawn(segment, (start + end) / 2, float.RadiansToDegrees(MathF.Atan2(leg.Y, leg.X)));
            start = end;
        }
    }

    /// <summary>Sorting orders, all above the board's.</summary>
    private static class Orders
    {
        public const int CellFlash = 40;
        public const int Flash = 60;
        public const int Shard = 61;
        public const int Confetti = 62;
        public const int Burst = 62;
        public const int Spark = 63;
        public const int Glow = 64;
        public const int BeamCore = 65;
        public const int BoltCore = 66;
    }
}
