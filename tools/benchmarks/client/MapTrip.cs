using System.Diagnostics;
using System.Numerics;
using QuindleVimble.Client;
using QuindleVimble.Platform;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// A new player's thumb flinging the map from its foot to its top, with every picture taken as a window takes it:
/// the worst frame on the way, what a frame costs before and after, and how long the map and the village take to
/// open, the first time and again, the village at its fullest. Run with <c>-- trip</c>.
/// </summary>
internal static class MapTrip
{
    private const double Budget = 50;
    private const int StillFrames = 300;
    private const int Opens = 20;

    /// <summary>A thumb that moves this far up the screen in six frames, and lets go.</summary>
    private const float Flick = -1100;

    private const float TouchingSpeed = 400;

    public static void Run()
    {
        var host = new HeadlessHost
        {
            ScreenSize = new(1080, 1920),
            Arguments = ["-qv-intro", "off"],
            TakesPictures = true,
        };

        double startUp = Timed(() => Game.Start(host));
        double firstFrame = Timed(() => host.Step());
        host.Run(20);
        Console.WriteLine($"start-up {startUp:0} ms, then the map's first frame {firstFrame:0.0} ms");

        double before = StillFrame(host);
        Fling(host);
        GameRoot.I.Map.ScrollTo(1);
        host.Run(3);
        double after = StillFrame(host);
        Console.WriteLine($"a frame at the foot of the map: {before:0.000} ms before the trip, {after:0.000} ms after");

        double mapAgain = Median(Opens, () => Timed(() =>
        {
            GameRoot.I.ShowMap();
            host.Step();
        }));
        Console.WriteLine($"the map opens in {mapAgain:0.0} ms (median of {Opens}), its first frame included");

        // The fullest village is come to from the map, after a second or two there.
        VillageBenchmarks.Furnish(GameRoot.I.Progress);
        GameRoot.I.ShowMap();
        for (int frame = 0; frame < 120; frame++)
        {
            host.Step();
            Thread.Sleep(TimeSpan.FromSeconds(HeadlessHost.FrameTime));
        }

        double villageFirst = Timed(() =>
        {
            GameRoot.I.ShowVillage();
            host.Step();
        });
        GameRoot.I.CloseCovers();
        double villageAgain = Median(Opens, () => Timed(() =>
        {
            GameRoot.I.ShowVillage();
            host.Step();
        }));
        Console.WriteLine($"the village opens in {villageFirst:0.0} ms the first time, then {villageAgain:0.0} ms");
        Engine.Stop();
    }

    private static void Fling(HeadlessHost host)
    {
        var scroll = GameRoot.I.UiRoot.Descendants().OfType<ScrollView>().First(view => view.Name == "Scroll");
        var content = scroll.Content!;
        var thumb = new Vector2(540, 1500);
        var frames = new List<double>();
        var slow = new List<string>();
        var pages = scroll.Descendants().OfType<Picture>().Where(picture => picture.Name == "picture");
        int pictures = host.PicturesTaken, skyFrames = 0;
        double worstSight = 0;
        float top = scroll.Height - content.Height;
        for (int flick = 0; content.Position.Y > top + 1; flick++)
        {
            if (flick == 1000)
                throw new InvalidOperationException($"the map stopped at {-content.Position.Y:0}");

            host.Queue(new InputEvent(InputKind.PointerDown) { Position = thumb });
            Frame();
            for (int step = 1; step <= 6; step++)
            {
                host.Queue(new InputEvent(InputKind.PointerMove) { Position = thumb + new Vector2(0, Flick * step / 6) });
                Frame();
            }

            host.Queue(new InputEvent(InputKind.PointerUp) { Position = thumb + new Vector2(0, Flick) });
            do
                Frame();
            while (MathF.Abs(scroll.Velocity.Y) > TouchingSpeed);
        }

        frames.Sort();
        Console.WriteLine(
            $"fling to the top: {frames.Count} frames, median {frames[frames.Count / 2]:0.00} ms, " +
            $"worst {frames[^1]:0.0} ms, worst with a new picture {worstSight:0.0} ms, " +
            $"{host.PicturesTaken - pictures} pictures taken, {slow.Count} frames over {Budget} ms, " +
            $"{skyFrames} frames with sky in place of a page still decoding");
        foreach (string frame in slow)
            Console.WriteLine($"  {frame}");

        // At the pace of a real screen, so that pictures decode beside the frames as they would.
        void Frame()
        {
            int taken = host.PicturesTaken;
            double ms = Timed(() => host.Step());
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000 * HeadlessHost.FrameTime - ms)));
            frames.Add(ms);
            if (host.PicturesTaken > taken)
                worstSight = Math.Max(worstSight, ms);
            if (ms > Budget)
                slow.Add($"{ms:0.0} ms at map height {-content.Position.Y:0}");
            if (pages.Any(IsAwaited))
                skyFrames++;
        }

        bool IsAwaited(Picture page) =>
            page is { IsLive: true, Sprite.Texture: ImageTexture { IsDrawable: false } }
            && page.ScreenRect.Overlaps(scroll.ScreenRect);
    }

    /// <summary>The average frame while the map stands still, the ambience moving over it.</summary>
    private static double StillFrame(HeadlessHost host) =>
        Median(5, () => Timed(() => host.Run(StillFrames * HeadlessHost.FrameTime)) / StillFrames);

    private static double Median(int times, Func<double> measure)
    {
        var all = Enumerable.Range(0, times).Select(_ => measure()).Order().ToArray();
        return all[times / 2];
    }

    private static double Timed(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
