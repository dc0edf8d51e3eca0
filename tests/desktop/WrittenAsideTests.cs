namespace QuindleVimble.Desktop.Tests;

public sealed class WrittenAsideTests : IDisposable
{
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
        WrittenAside.FinishAll();
        Assert.Equal("save 200", File.ReadAllText(path));
    }

    [Fact]
    public void A_save_that_could_not_be_written_is_told_of_at_the_next_and_the_next_is_written()
    {
        string folder = Path.Combine(_folder.FullName, "gone");
        var aside = WrittenAside.Of(new DurableFile(Path.Combine(folder, "settings.json")));
        aside.Write("lost");
        WrittenAside.FinishAll();

        Directory.CreateDirectory(folder);
        Assert.ThrowsAny<IOException>(() => aside.Write("again"));
        aside.Write("again");
        WrittenAside.FinishAll();

        Assert.Equal("again", aside.Read());
    }
}
