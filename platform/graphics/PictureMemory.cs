namespace QuindleVimble.Platform;

/// <summary>
/// Keeps the pixels of the pictures read from files within a budget. Every picture stays known by its name, but when
/// they hold more than the budget, the pixels of those that have not been wanted for a while are let go, the longest
/// unwanted first, to be decoded again when they come back. What was wanted lately is kept even over the budget.
/// </summary>
public static class PictureMemory
{
    /// <summary>How long a picture is kept, budget or not, after it was last drawn or asked for.</summary>
    public const double LeastIdleSeconds = 3;

    private static readonly List<ImageTexture> Pictures = [];
    private static readonly List<ImageTexture> Idle = [];

    /// <summary>The bytes of pixels that the pictures may hold before the idle ones are let go.</summary>
    public static long Budget { get; set; } = 96L << 20;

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

    /// <summary>
    /// Lets go of the idle pictures' pixels until what is held fits the budget. <paramref name="forget"/> is given
    /// the handle of each picture that had been handed over, for whoever holds its copy to delete it.
    /// </summary>
    public static void Trim(Action<uint> forget)
    {
        long held = Held;
        MostHeld = Math.Max(MostHeld, held);
        if (held <= Budget)
            return;

        double idleBefore = Clock.ExactRealTime - LeastIdleSeconds;
        lock (Pictures)
            Idle.AddRange(Pictures.Where(picture => picture.Bytes > 0 && picture.LastWanted < idleBefore));

        Idle.Sort(static (a, b) => a.LastWanted.CompareTo(b.LastWanted));
        foreach (var picture in Idle)
        {
            if (held <= Budget)
                break;

            long bytes = picture.Bytes;
            uint handle = picture.Handle;
            if (!picture.LetGo())
                continue;

            held -= bytes;
            LetGoCount++;
            picture.Handle = 0;
            if (handle != 0)
                forget(handle);
        }

        Idle.Clear();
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
}
