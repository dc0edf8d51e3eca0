/*
 * Measures what single frames allocate on a screen that nobody touches. Open brings up the named
 * screen, five seconds let it settle, and then each Step is measured by the allocation counter of
 * the current thread, which leaves out work on other threads.
 */
namespace QuindleVimble.Client.Tests;

public class StillScreenTests
{
    private const int Seconds = 2;

    public static TheoryData<string> Screens => ["map", "village", "level", "pause card"];

    /// <summary>The bars may write their figures anew once a second; nothing else may make garbage.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_left_alone_makes_no_garbage_from_frame_to_frame(string screen)
    {
        using var game = HeadlessGame.Start(save => save.stars = [3, 3, 3, 3, 3]);
        Open(game, screen);
        game.Run(seconds: 5);

        var wasteful = new List<string>();
        for (int frame = 0; frame < Seconds * App.FramesPerSecond; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            if (made > 0)
                wasteful.Add($"frame {frame}: {made} bytes");
        }

        // One allocating frame is allowed for each second measured, so two among all the frames of
        // two seconds.
        Assert.True(wasteful.Count <= Seconds, string.Join(", ", wasteful));
    }

    /// <summary>
    /// The map needs no step, as the game starts there. The pause card needs a running level before
    /// Escape can bring it up.
    /// </summary>
    private static void Open(HeadlessGame game, string screen)
    {
        if (screen == "village")
            game.Root.ShowVillage();

        if (screen is "level" or "pause card")
            game.StartLevel(3);

        if (screen == "pause card")
            game.Host.Hit(Key.Escape);
    }
}
