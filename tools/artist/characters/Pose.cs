using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Where the hands and feet of a body that faces the viewer are. Left and right are the viewer's.</summary>
internal sealed record Pose(Vector3 LeftHand, Vector3 RightHand, Vector3 LeftFoot, Vector3 RightFoot)
{
    public static Pose Standing { get; } =
        new(V(-0.92f, 0.95f, 0.15f), V(1.05f, 1.2f, 0.5f), V(-0.33f, 0, 0), V(0.33f, 0, 0));

    public static Pose Waving { get; } = Standing with { LeftHand = V(-1.25f, 1.85f, 0.55f), Nod = 6 };

    public static Pose Cheering { get; } =
        new(V(-1.32f, 1.95f, 0.4f), V(1.3f, 1.6f, 0.45f), V(-0.35f, 0, 0), V(0.68f, 0.25f, 0.3f)) { Nod = 8 };

    /// <summary>How far the body is lifted by its step.</summary>
    public float Bounce { get; init; }

    /// <summary>Degrees that the head is cocked.</summary>
    public float Nod { get; init; }

    /// <summary>Degrees that the body above the hips tips towards the viewer, the way that it walks.</summary>
    public float Lean { get; init; }

    /// <summary>A moment of a walk whose two steps take 360 degrees. The hand that carries hardly swings.</summary>
    public static Pose Walking(float phase)
    {
        float swing = Cos(phase);
        float lift = Sin(phase);
        return new Pose(
            Standing.LeftHand + V(0.1f * MathF.Abs(swing), 0.2f * MathF.Abs(swing), 0.8f * swing),
            Standing.RightHand + V(0, 0.06f * swing, -0.12f * swing),
            V(-0.18f, MathF.Max(0, lift) * 0.34f + MathF.Abs(swing) * 0.1f, -0.8f * swing),
            V(0.18f, MathF.Max(0, -lift) * 0.34f + MathF.Abs(swing) * 0.1f, 0.8f * swing))
        {
            Bounce = 0.12f * MathF.Abs(lift),
            Nod = 3 * swing,
            Lean = 7,
        };
    }
}
