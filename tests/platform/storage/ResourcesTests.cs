/*
 * Checks that a resource is named only by folders and plain names, so that no path tried here
 * leads out of the resource folder. IsName is tested alone, and then Text and ReadShipped with a
 * file that lies just outside.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class ResourcesTests : EngineTest
{
    /// <summary>
    /// U+0131, the dotless i, is a letter but not an ASCII one, and so is refused.
    /// </summary>
    [Theory]
    [InlineData("Art/UI/btn_green", true)]
    [InlineData("Fonts/LilitaOne-Regular", true)]
    [InlineData("", false)]
    [InlineData("../outside", false)]
    [InlineData("Art/../../outside", false)]
    [InlineData("/etc/hostname", false)]
    [InlineData("Art//btn_green", false)]
    [InlineData("Art/UI/", false)]
    [InlineData("Art\\UI\\btn_green", false)]
    [InlineData("C:outside", false)]
    [InlineData("Art/UI/btn_green.png", false)]
    [InlineData("Art/UI/btn green", false)]
    [InlineData("Art/UI/bt\u0131n", false)]
    public void Only_folders_and_names_of_plain_letters_name_a_resource(string path, bool isName) =>
        Assert.Equal(isName, Resources.IsName(path));

    [Fact]
    public void A_real_file_beside_the_resources_is_never_read_by_any_path()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "beside.txt");
        // The file is really there, so a null below does not come from its absence.
        File.WriteAllText(beside, "kept out");

        Assert.Null(Resources.Text("../beside"));
        Assert.Null(Resources.ReadShipped("../beside.txt"));
        Assert.Null(Resources.ReadShipped(beside));
        // The paths are refused before the host is asked for them.
        Assert.DoesNotContain(Host.AskedResources, file => file.Contains("beside", StringComparison.Ordinal));
        Assert.NotNull(Resources.ReadShipped("Art/UI/btn_green.webp"));
    }
}
