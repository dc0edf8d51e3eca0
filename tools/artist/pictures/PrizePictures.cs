namespace QuindleVimble.Artist;

/// <summary>The pictures of gold, stars, hearts and gifts.</summary>
internal static class PrizePictures
{
    public static IEnumerable<Recipe> Recipes =>
    [
        new("UI/life_heart", () => Studio.Front.Shoot(Prizes.Heart(), 300)),
        new("UI/star_gold", () => Studio.Front.Shoot(Prizes.Star(), 300)),
        new("Social/coin", () => Studio.Front.Shoot(Prizes.Coin().TurnY(-15), 300)),
    ];
}
