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

    private string Draft => _path + ".new";

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_write_that_was_killed_halfway_harms_neither_the_old_text_nor_the_next()
    {
        Assert.Null(_file.Read());
        _file.Write("old");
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
        Directory.CreateDirectory(Draft);

        Assert.ThrowsAny<IOException>(() => _file.Write("new"));
        Assert.Equal("old", _file.Read());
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
        using var earlierReader = new StreamReader(_path);

        _file.Write("new");

        Assert.Equal(("old", "new"), (earlierReader.ReadToEnd(), _file.Read()));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(_path));
    }
}
