using System.Diagnostics;

namespace QuindleVimble.Platform;

/// <summary>
/// Keeps the pixels of the pictures read from files within a budget. Every picture stays known by its name, but once
/// they hold more than all but the headroom of the budget, the pixels of an idle one are let go, one a frame, to be
/// decoded again when it comes back; so a screen's new pictures find room without a frame paying for many at once.
/// What was wanted lately is kept, whatever it holds.
/// </summary>
public static class PictureMemory
{
    /// <summary>How long a picture is kept, budget or not, after it was last drawn or asked for.</summary>
    public const double LeastIdleSeconds = 3;

    /// <summary>The share of the budget kept free for the pictures that the next screen brings.</summary>
    public const float HeadroomShare = 0.2f;

    private static readonly List<ImageTexture> Pictures = [];

    /// <summary>The bytes of pixels that the pictures may hold, what the screen shows and the idle ones between.</summary>
    public static long Budget { get; set; } = 160L << 20;

    /// <summary>The bytes of pixels held now, decoded, decoding or handed over.</summary>
    public static long Held
    {
        get
        {
            long held = 0;
            lock (Pictures)
            {
                foreach (var picture in Pictures)
                    held += picture.Bytes;
            }

            return held;
        }
    }

    /// <summary>The most that was held at the end of a frame.</summary>
    public static long MostHeld { get; private set; }

    /// <summary>How many times pixels have been let go.</summary>
    public static int LetGoCount { get; private set; }

    /// <summary>The longest that one <see cref="Trim"/> took, in seconds.</summary>
    public static double LongestTrim { get; private set; }

    /// <summary>What may be held before the idle pictures begin to be let go.</summary>
    private static long TrimmedAbove => Budget - (long)(Budget * (double)HeadroomShare);

    /// <summary>
    /// Lets go of the pixels of one idle picture, when what is held has reached the headroom.
    /// <paramref name="forget"/> is given the handle of a picture that had been handed over, for whoever holds its copy
    /// to delete it.
    /// </summary>
    public static void Trim(Action<uint> forget)
    {
        long start = Stopwatch.GetTimestamp();
        long held = Held;
        MostHeld = Math.Max(MostHeld, held);
        if (held > TrimmedAbove && MostIdle() is { } picture)
            LetGo(picture, forget);

        LongestTrim = Math.Max(LongestTrim, Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    /// <summary>A picture whose pixels are decoded and wait to be taken, if there is one.</summary>
    public static ImageTexture? NextReady()
    {
        lock (Pictures)
        {
            foreach (var picture in Pictures)
            {
                if (picture.IsReady)
                    return picture;
            }
        }

        return null;
    }

    /// <summary>The times of a run before are meaningless on the clock of a new one.</summary>
    internal static void Restart()
    {
        lock (Pictures)
            Pictures.ForEach(static picture => picture.Forget());
    }

    internal static void Add(ImageTexture picture)
    {
        lock (Pictures)
            Pictures.Add(picture);
    }

    /// <summary>
    /// Of the pictures idle long enough, the one that holds the most for the longest: a large picture unseen for a
    /// while goes before a few small ones, so that few are decoded again.
    /// </summary>
    private static ImageTexture? MostIdle()
    {
        double now = Clock.ExactRealTime;
        ImageTexture? most = null;
        double mostWeight = 0;
        lock (Pictures)
        {
            foreach (var picture in Pictures)
            {
                double idle = now - picture.LastWanted;
                double weight = idle * picture.Bytes;
                if (picture.Bytes > 0 && idle >= LeastIdleSeconds && !picture.IsBusy && weight > mostWeight)
                    (most, mostWeight) = (picture, weight);
            }
        }

        return most;
    }

    private static void LetGo(ImageTexture picture, Action<uint> forget)
    {
        uint handle = picture.Handle;
        if (!picture.LetGo())
            return;

        LetGoCount++;
        picture.Handle = 0;
        if (handle != 0)
            forget(handle);
    }
}
