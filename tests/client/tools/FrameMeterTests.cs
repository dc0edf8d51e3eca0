/*
 * Feeds a FrameMeter frame times in seconds and checks which ones it returns as hitches, in
 * milliseconds.
 */
namespace QuindleVimble.Client.Tests;

public class FrameMeterTests
{
    [Fact]
    public void A_long_frame_is_a_hitch_unless_it_is_of_the_start_up_or_was_skipped()
    {
        var meter = new FrameMeter();
        for (int frame = 0; frame < 30; frame++)
            Assert.Null(meter.Count(frame == 19 ? 0.5f : 0.01f));

        Assert.False(meter.LastWasWorst);

        meter.SkipNext();
        Assert.Null(meter.Count(2));
        Assert.False(meter.LastWasWorst);
        Assert.Equal(70, meter.Count(0.07f)!.Value, tolerance: 0.01);
        Assert.True(meter.LastWasWorst);
        Assert.Null(meter.Count(0.03f));
        Assert.False(meter.LastWasWorst);
        // 29 × 10 + 500 + 70 + 30 = 890 ms over 32 frames: the long start-up frame counts in the
        // average, the skipped one nowhere.
        Assert.Equal("avg frame 27.8 ms, worst 70.0 ms, 32 frames", meter.Summary);
    }
}
