namespace QuindleVimble.Client;

// The ways in which a piece moves, all in game time and in the board's own space.
internal sealed partial class CandyView
{
    /// <summary>Falls stretched and lands with a squash, both the more the further it falls.</summary>
    public async Routine FallTo(Vector2 target, float delay = 0)
    {
        await Tween.Wait(delay);
        var start = T.Position;
        float height = MathF.Max(start.Y - target.Y, 0.01f);
        float stretch = 0.12f * Maths.Clamp01(0.08f * height);
        float squash = 0.14f * Maths.Clamp01(0.5f * height + 0.3f);

        await Tween.Run(
            0.06f + 0.085f * MathF.Sqrt(height),
            way => Pose(Vector2.Lerp(start, target, way), widened: -stretch * BoardMotion.Swell(way)),
            Ease.InQuad);
        await Tween.Run(0.16f, t =>
        {
            float widened = squash * BoardMotion.Swell(t);
            Pose(target - new Vector2(0, 0.25f * widened), widened);
        });
        Pose(target, widened: 0);
    }

    /// <summary>Hides a new piece that comes from under a wall or a cage until it has passed that cell.</summary>
    public async Routine Emerge(float ceiling)
    {
        while (true)
        {
            Sr.Tint = Sr.Tint.WithAlpha(Maths.Clamp01(2 * (ceiling - T.Position.Y)));
            if (Sr.Tint.A == 1)
                return;

            await Wait.Frame;
        }
    }

    /// <summary>Tries for another cell and springs back.</summary>
    public async Routine Bounce(Vector2 from, Vector2 to)
    {
        await Tween.Move(T, Vector2.Lerp(from, to, 0.42f), 0.1f, Ease.OutQuad);
        await Tween.Move(T, from, 0.16f, Ease.OutBack);
    }

    /// <summary>Swells and rocks, as a wall does that has taken a hit.</summary>
    public async Routine Crack()
    {
        var rest = T.Scale;
        await Tween.Run(0.22f, t =>
        {
            T.Scale = rest * (1 + 0.16f * BoardMotion.Swell(t));
            T.Rotation = (1 - t) * 6 * MathF.Sin(3 * MathF.PI * t);
        });
        T.Scale = rest;
        T.Rotation = 0;
    }

    /// <summary>A quick swell, then a shrink to nothing.</summary>
    public async Routine Vanish()
    {
        const float Peak = 1.28f;
        const float PeakAt = 0.35f;
        var start = T.Scale;
        await Tween.Run(0.17f, t =>
        {
            if (!Recycled)
                T.Scale = start * (t < PeakAt ? float.Lerp(1, Peak, t / PeakAt) : Peak * (1 - t) / (1 - PeakAt));
        });
    }

    /// <summary>Leaves at the end of a belt and comes back at its start.</summary>
    public Routine Rewrap(Vector2 to) => BoardMotion.Blink(T, to, Rest, BoardMotion.PopInTime);

    private void Pose(Vector2 at, float widened)
    {
        T.Position = at;
        T.Scale = Rest * new Vector2(1 + widened, 1 - widened);
    }
}
