/*
 * Checks the picture catalogue against the embedded list of what the game loads, and how
 * Catalogue.Matching selects recipes by pattern.
 */
namespace QuindleVimble.Artist.Tests;

public class CatalogueTests
{
    [Fact]
    public void There_is_one_recipe_for_each_picture_that_the_game_loads_and_none_besides()
    {
        using var list = new StreamReader(typeof(CatalogueTests).Assembly.GetManifestResourceStream("pictures.txt")!);
        var loaded = list.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Order();
        // An empty pattern list has to select every recipe, or the comparison with the game's list
        // fails.
        var names = Catalogue.Matching([]).Select(recipe => "Art/" + recipe.Name).ToList();

        // The comparison after this one would accept a repeated name if the list repeated it too.
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Equal(loaded, names.Order());
    }

    [Theory]
    [InlineData("Candy/candy_", 6, "Candy/candy_0")]
    [InlineData("CANDY/CANDY_5", 1, "Candy/candy_5")]
    [InlineData("*_stand", 6, "Village/Citizens/mayor_stand")]
    [InlineData("Village/Citizens/mayor_walk_?", 4, "Village/Citizens/mayor_walk_1")]
    [InlineData("no such picture", 0, null)]
    public void A_pattern_is_a_part_of_a_name_or_a_wildcard_match_of_its_end(string pattern, int count, string? first)
    {
        var recipes = Catalogue.Matching([pattern]);

        Assert.Equal((count, first), (recipes.Count, recipes.FirstOrDefault()?.Name));
    }

    [Fact]
    public void Several_patterns_pick_each_picture_once()
    {
        // The name candy_0 fits all three patterns and the other five fit the last, yet each may
        // appear only once.
        var recipes = Catalogue.Matching(["Candy/candy_0", "Candy/*_0", "Candy/candy_"]);

        Assert.Equal(Enumerable.Range(0, 6).Select(i => $"Candy/candy_{i}"), recipes.Select(recipe => recipe.Name));
    }
}
