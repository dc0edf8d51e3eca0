namespace QuindleVimble.Artist;

/// <summary>Every picture that is layered on an easel rather than modelled whole.</summary>
internal static class InterfacePictures
{
    public static IEnumerable<Recipe> Recipes =>
    [
        .. Buttons.Recipes,
        .. IconButtons.Recipes,
        .. Controls.Recipes,
        .. Plates.Recipes,
        .. Cards.Recipes,
        .. IcedCards.Recipes,
        .. Banners.Recipes,
        .. Flourishes.Recipes,
        .. Huds.Recipes,
        .. NavigationBars.Recipes,
        .. Counters.Recipes,
        .. Logos.Recipes,
    ];
}
