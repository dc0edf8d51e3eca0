using System.IO.Enumeration;

namespace QuindleVimble.Artist;

/// <summary>Every picture of the game, by subject.</summary>
internal static class Catalogue
{
    private static readonly IEnumerable<Recipe>[] Subjects =
    [
        BoardPictures.Recipes,
        InterfacePictures.Recipes,
        PrizePictures.Recipes,
        ScenePictures.Recipes,
        BuildingPictures.Recipes,
        CharacterPictures.Recipes,
        AvatarPictures.Recipes,
        DecorPictures.Recipes,
    ];

    /// <summary>The recipes whose names hold a pattern, or fit one that has a * or ?; all, given none.</summary>
    public static IReadOnlyList<Recipe> Matching(IReadOnlyList<string> patterns) =>
    [
        .. Subjects.SelectMany(subject => subject)
            .Where(recipe => patterns.Count == 0 || patterns.Any(pattern => Fits(recipe.Name, pattern))),
    ];

    private static bool Fits(string name, string pattern) => pattern.AsSpan().ContainsAny('*', '?')
        ? FileSystemName.MatchesSimpleExpression("*" + pattern, name)
        : name.Contains(pattern, StringComparison.OrdinalIgnoreCase);
}
