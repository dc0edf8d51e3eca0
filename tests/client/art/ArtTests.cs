/*
 * Checks how Art finds pictures by name and cuts them to shape: what a missing name gives, which
 * fallback is taken and where the borders fall. Tests that count warnings clear the inherited log
 * first, after any lookup that only prepares the expected value.
 */
namespace QuindleVimble.Client.Tests;

public sealed class ArtTests : KitTest
{
    [Fact]
    public void A_missing_picture_is_none_and_is_warned_of_once_where_it_matters()
    {
        Logged.Clear();

        // Four lookups fail, yet a single line is logged, and it names the path under Art/UI.
        Sprite?[] found = [Art.Pill("nowhere"), Art.Ui("nowhere"), Art.Pill("nowhere"), Art.VillageArt("nowhere")];

        Assert.All(found, Assert.Null);
        Assert.EndsWith("missing art Art/UI/nowhere", Assert.Single(Logged).Message);
    }

    [Fact]
    public void A_name_that_bends_the_path_asks_for_no_file_outside_the_pictures_and_is_missing_like_any_other()
    {
        // A real picture lies outside the art folder, so a name that escaped could find something
        // instead of failing for want of a file.
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "outside.png"), new Pixmap(8, 8).EncodePng());
        string[] bent =
        [
            "Decor/../../../../outside", "Decor/../../../../outside/.", "Decor\\..\\..\\..\\..\\outside",
            "/../../../../outside", "Decor//../../../../outside", "Decor/%2e%2e/outside", "Decor/outside\0",
        ];
        Logged.Clear();

        Assert.All(bent, name => Assert.Null(Art.VillageArt(name)));
        Assert.Null(Art.Ui(bent[0]));

        // A null result alone would not show that the path was refused; the host's list shows that
        // it was never asked for.
        Assert.DoesNotContain(Host.AskedResources, file => file.Contains("outside", StringComparison.Ordinal));
        Assert.EndsWith("missing art Art/UI/" + bent[0], Assert.Single(Logged).Message);
    }

    [Fact]
    public void A_building_falls_back_on_its_stand_and_then_on_the_plot()
    {
        // Stage 1 has its own picture and stage 2 only the stand. A picture for stage 0 exists
        // too, yet stage 0 must still show the plot.
        foreach (string name in new[] { "mill_0", "mill_1", "stand_mill" })
            Host.ExtraPictures[$"Art/Village/{name}.png"] = new Pixmap(8, 8);

        Assert.Equal(("mill_1", "stand_mill"), (Art.Building("mill", 1)?.Name, Art.Building("mill", 2)?.Name));
        Assert.Same(Art.VillageArt("plot"), Art.Building("mill", 0));
        Assert.Same(Art.VillageArt("plot"), Art.Building("tower", 1));
    }

    /// <summary>
    /// Numbers wrap round the 37 avatars in both directions: 37 gives 0, -1 gives 36, and -38 lies
    /// one full turn below -1. A bare remainder would be negative for the last two.
    /// </summary>
    [Theory]
    [InlineData(37, "avatar_0")]
    [InlineData(-1, "avatar_36")]
    [InlineData(-38, "avatar_36")]
    public void Any_number_has_an_avatar(int number, string name)
    {
        var expected = Art.Social(name);
        Logged.Clear();

        Assert.Same(expected, Art.Avatar(number));
        Assert.Empty(Logged);
    }

    [Fact]
    public void Cuts_are_made_once_and_leave_bordered_pictures_alone()
    {
        var wide = Blank(300, 101);
        var panel = Art.PanelOf(wide);

        // The ends are half the height in whole pixels, 101 / 2 = 50. A picture only 90 wide gets
        // 44 instead, which leaves a strip of 2 between the ends to stretch.
        Assert.Equal(new Insets(50, 0, 50, 0), Art.PillOf(wide).Border);
        Assert.Equal(new Insets(44, 0, 44, 0), Art.PillOf(Blank(90, 100)).Border);
        // The corner is a share of the size: 0.25 of 101 is 25.25, cut to 25.
        Assert.Equal((Insets.All(30), Insets.All(25)), (panel.Border, Art.PanelOf(wide, corner: 0.25f).Border));
        Assert.Same(panel, Art.PanelOf(wide));
        Assert.Same(panel, Art.PillOf(panel));
    }

    /// <summary>
    /// At a height of 100, a width of 180 is the least that passes. btn_play_big and s_ribbon are
    /// refused even at 400.
    /// </summary>
    [Theory]
    [InlineData(180, "btn_green", true)]
    [InlineData(179, "btn_green", false)]
    [InlineData(400, "btn_play_big", false)]
    [InlineData(400, "s_ribbon", false)]
    [InlineData(400, "my_logo", true)]
    public void Only_wide_pictures_that_bear_stretching_are_pills(int width, string name, bool isPill) =>
        Assert.Equal(isPill, Art.IsPill(Blank(width, 100, name)));
}
