/*
 * Checks a text file that must outlast killed writes, refused writes and foreign things put in its
 * place. The constructor gives each test a temporary folder of its own, and Dispose deletes it
 * with all it holds. Tests write and read through _file, then look at the folder itself, above all
 * at Draft, where a new text is written before it replaces the old one. Plant puts a link, a pipe
 * or a folder at a path, and Soon sets a time limit on calls that could block on a pipe.
 */
using System.Diagnostics;

namespace QuindleVimble.Platform.Tests;

public sealed class DurableFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quindlevimble-");
    private readonly string _path;
    private readonly DurableFile _file;

    public DurableFileTests()
    {
        _path = Path.Combine(_folder.FullName, "settings.json");
        _file = new DurableFile(_path);
    }

    /// <summary>
    /// Must stay the name that DurableFile gives its draft, or what the tests put here would not
    /// stand in the way of a write.
    /// </summary>
    private string Draft => _path + ".new";

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>What someone else may have put in a place that the file writes or reads.</summary>
    public static TheoryData<string> Plants => ["link", "pipe"];

    [Fact]
    public void A_write_that_was_killed_halfway_harms_neither_the_old_text_nor_the_next()
    {
        // A file that does not exist yet reads as null and is no error.
        Assert.Null(_file.Read());
        _file.Write("old");
        // Leaves what a process killed during a write would leave. It is longer than the next
        // text, so a write over its start alone would show its tail.
        File.WriteAllText(Draft, "the first half of a long te");
        Assert.Equal("old", _file.Read());

        _file.Write("né");

        Assert.Equal("né", _file.Read());
        Assert.Equal([_path], Directory.GetFiles(_folder.FullName));
    }

    [Fact]
    public void A_refused_write_says_so_and_leaves_the_old_text()
    {
        _file.Write("old");
        // A folder in the draft's place keeps the draft from being made at all.
        Directory.CreateDirectory(Draft);

        Assert.ThrowsAny<IOException>(() => _file.Write("new"));
        Assert.Equal("old", _file.Read());
    }

    [Fact]
    public void A_write_that_fails_once_its_draft_is_made_takes_the_draft_away()
    {
        // Here the draft can be made, but it cannot replace a folder that has something in it, so
        // the write fails at its last step.
        Directory.CreateDirectory(Path.Combine(_path, "in the way"));

        Assert.ThrowsAny<IOException>(() => _file.Write("new"));

        Assert.False(Path.Exists(Draft));
        Assert.True(Directory.Exists(_path));
    }

    [Fact]
    public void The_old_text_is_replaced_whole_by_one_that_only_its_owner_can_read()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("Windows has no file modes, and replaces no file that is open.");
            return;
        }

        File.WriteAllText(_path, "old");
        // The reader opens the file now but reads only after the write. That it still gets "old"
        // shows that the path leads to a new file and that the open one was not written over.
        using var earlierReader = new StreamReader(_path);

        _file.Write("new");

        Assert.Equal(("old", "new"), (earlierReader.ReadToEnd(), _file.Read()));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(_path));
    }

    [Theory]
    [MemberData(nameof(Plants))]
    public void Whatever_is_planted_as_the_draft_is_taken_away_and_never_written_through(string plant)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no pipes among its files.");
        var elsewhere = Directory.CreateTempSubdirectory("quindlevimble-elsewhere-");
        string theirs = Path.Combine(elsewhere.FullName, "theirs.txt");
        File.WriteAllText(theirs, "not the game's");
        try
        {
            Plant(plant, Draft, leadingTo: theirs);

            // Opening a pipe to write waits until someone reads from it, hence the time limit.
            Soon(() => _file.Write("saved"));

            Assert.Equal("saved", _file.Read());
            Assert.Equal("not the game's", File.ReadAllText(theirs));
            // Lists entries of every kind, so a link or pipe left behind would show too.
            Assert.Equal([_path], Directory.GetFileSystemEntries(_folder.FullName));
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("link")]
    public void Only_a_plain_file_is_read_and_anything_else_is_refused_at_once_and_left_as_it_is(string plant)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no pipes among its files.");
        string theirs = Path.Combine(_folder.FullName, "theirs.txt");
        File.WriteAllText(theirs, "{\"secret\": \"not the game's\"}");
        Plant(plant, _path, leadingTo: theirs);

        var refusal = Assert.ThrowsAny<IOException>(() => Soon(() => _file.Read()));

        Assert.Contains("settings.json", refusal.Message);
        Assert.True(Path.Exists(_path));
    }

    [Fact]
    public void The_folder_of_the_file_may_be_reached_through_a_link()
    {
        var elsewhere = Directory.CreateTempSubdirectory("quindlevimble-elsewhere-");
        try
        {
            string folder = Path.Combine(_folder.FullName, "data");
            // A link is refused as the file itself but allowed as the folder that leads to it.
            Directory.CreateSymbolicLink(folder, elsewhere.FullName);
            var file = new DurableFile(Path.Combine(folder, "settings.json"));

            file.Write("saved");

            Assert.Equal(("saved", "saved"), (file.Read(), File.ReadAllText(Path.Combine(elsewhere.FullName, "settings.json"))));
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_text_kept_beside_the_file_takes_a_name_of_its_own_and_follows_no_link()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Links are a privilege on Windows.");
        string theirs = Path.Combine(_folder.FullName, "theirs.txt");
        // The link leads to a file that does not exist. A check that follows it would find the
        // name free, and a write through it would create theirs.txt.
        File.CreateSymbolicLink(_path + ".damaged", theirs);
        File.WriteAllText(_path + ".damaged.2", "an earlier copy");

        // The plain name and number 2 are taken, the first by the link, so the copy gets number 3.
        string place = _file.KeepBeside("\u0001 damaged", ".damaged")!;

        Assert.Equal((_path + ".damaged.3", "\u0001 damaged"), (place, File.ReadAllText(place)));
        Assert.Equal("an earlier copy", File.ReadAllText(_path + ".damaged.2"));
        Assert.False(File.Exists(theirs));
    }

    /// <summary>
    /// Only a link uses leadingTo; any name but "link" and "pipe" makes a folder.
    /// </summary>
    private static void Plant(string plant, string at, string leadingTo)
    {
        switch (plant)
        {
            case "link":
                File.CreateSymbolicLink(at, leadingTo);
                break;
            case "pipe":
                // The pipe comes from the system's mkfifo program, and the wait lets it finish
                // before the test goes on.
                using (var maker = Process.Start("mkfifo", [at]))
                    maker.WaitForExit();
                break;
            default:
                Directory.CreateDirectory(at);
                break;
        }
    }

    /// <summary>Runs what must never wait on a pipe, and fails the test rather than hang when it does.</summary>
    private static T Soon<T>(Func<T> access)
    {
        // A call that takes over ten seconds is given up but not cancelled, so it may still hold
        // its thread.
        var call = Task.Run(access);
        Assert.True(Task.WhenAny(call, Task.Delay(TimeSpan.FromSeconds(10))).Result == call, "It waited on a pipe.");
        // Throws the call's own exception, where Result would wrap it in an AggregateException and
        // the tests for IOException would fail.
        return call.GetAwaiter().GetResult();
    }

    private static void Soon(Action access) => Soon(() =>
    {
        access();
        return 0;
    });
}
