/*
 * Checks the writer that takes saves aside from the caller: the newest text can be read at once, a
 * failed write is kept for another try, and a hanging write cannot hold up the end of the run.
 * Write only hands the text over, so the tests call FinishAll before they look at the disk.
 * FinishAll is static and covers the whole process, not one file.
 */
namespace QuindleVimble.Desktop.Tests;

public sealed class WrittenAsideTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("aside-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_latest_of_many_saves_is_read_back_at_once_and_is_on_disk_at_the_end()
    {
        string path = Path.Combine(_folder.FullName, "settings.json");
        var aside = WrittenAside.Of(new DurableFile(path));

        for (int save = 1; save <= 200; save++)
            aside.Write($"save {save}");

        Assert.Equal("save 200", aside.Read());
        Assert.True(WrittenAside.FinishAll(Patience));
        Assert.Equal("save 200", File.ReadAllText(path));
    }

    [Fact]
    public void A_save_that_fails_stays_behind_until_a_later_try_writes_the_newest_text()
    {
        string path = Path.Combine(_folder.FullName, "settings.json");
        var aside = WrittenAside.Of(new DurableFile(path));
        // A directory in the place of "settings.json.new" makes the write fail until it is deleted
        // below.
        Directory.CreateDirectory(path + ".new");

        aside.Write("toggle");
        // True here means that no write is still under way, not that the text reached the disk;
        // IsBehind tells that.
        Assert.True(WrittenAside.FinishAll(Patience));
        Assert.True(aside.IsBehind);
        Assert.NotNull(aside.TakeFailure());
        // A failure is handed out once, so a second call gets null.
        Assert.Null(aside.TakeFailure());

        aside.Write("newer");
        Assert.True(WrittenAside.FinishAll(Patience));
        Assert.True(aside.IsBehind);

        Directory.Delete(path + ".new");
        // No new Write comes before this call: FinishAll itself tries the kept text again, and
        // "newer" has replaced "toggle".
        Assert.True(WrittenAside.FinishAll(Patience));
        Assert.False(aside.IsBehind);
        Assert.Equal("newer", File.ReadAllText(path));
    }

    [Fact]
    public void The_end_of_the_run_waits_for_a_write_that_hangs_only_as_long_as_its_patience()
    {
        using var stuck = new StuckFile();
        var aside = WrittenAside.Of(stuck);
        aside.Write("never written");
        // Without this wait FinishAll might run before the write has begun to hang.
        stuck.Entered.Wait(TestContext.Current.CancellationToken);

        var watch = System.Diagnostics.Stopwatch.StartNew();
        Assert.False(WrittenAside.FinishAll(TimeSpan.FromMilliseconds(200)));
        Assert.InRange(watch.Elapsed, TimeSpan.FromMilliseconds(200), TimeSpan.FromSeconds(5));
    }

    /// <summary>A file whose writing hangs, as on a disk that stopped answering, until it is disposed.</summary>
    private sealed class StuckFile : ITextFile, IDisposable
    {
        private readonly ManualResetEventSlim _released = new();

        public ManualResetEventSlim Entered { get; } = new();

        public string? Read() => null;

        public void Write(string text)
        {
            Entered.Set();
            _released.Wait();
        }

        public void Delete()
        {
        }

        /// <summary>
        /// Lets the blocked Write return, so that its thread is not left hanging after the test.
        /// </summary>
        public void Dispose() => _released.Set();
    }
}
