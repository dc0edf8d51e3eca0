/*
 * Plays the whole tour on a headless host and collects the kind of draw state of each batch in the
 * frames presented. A kind outside DrawKinds.Used fails the test and is listed by name.
 */
namespace QuindleVimble.Desktop.Tests;

public sealed class DrawKindsTests
{
    [Fact]
    public void The_tour_draws_in_no_kind_of_state_that_the_renderer_does_not_make_ahead()
    {
        string folder = Directory.CreateTempSubdirectory("kinds-").FullName;
        var host = new HeadlessHost { Arguments = ["-qv-test", "reset", "-qv-tour", folder] };
        var met = new HashSet<DrawKind>();
        // Subscribed before the game starts, so that the first frames count too.
        host.Presented += frame =>
        {
            foreach (ref readonly var batch in frame.Batches)
                met.Add(DrawKind.Of(batch.State));
        };

        Game.Start(host);
        host.RunUntil(() => App.ExitCode is not null, within: 3600);

        Assert.Equal(0, App.ExitCode);
        string[] missing = [.. met.Except(DrawKinds.Used).Select(kind => $"{kind}")];
        Assert.True(missing.Length == 0, $"Not made ahead:\n{string.Join('\n', missing)}");
        Directory.Delete(folder, recursive: true);
    }
}
