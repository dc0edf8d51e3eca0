namespace QuindleVimble.Client;

/// <summary>How a booster is shown and explained to the player.</summary>
/// <param name="Hint">The banner that tells what to do with it once it is armed.</param>
internal sealed record BoosterInfo(Sprite? Icon, string Name, string Hint)
{
    public static BoosterInfo Of(Booster booster) => booster switch
    {
        Booster.Hammer => new(Art.Ui("booster_hammer"), "Hammer", "Tap a candy to smash it"),
        Booster.Shuffle => new(CandyArt.Shuffle, "Shuffle", ""),
        Booster.ColorBomb => new(CandyArt.ColorBomb, "Quindle Blast", "Tap a candy to turn it into a Quindle Blast"),
        Booster.Rocket => new(Art.Ui("booster_rocket"), "Rocket", "Tap a candy: its row and column blast"),
        Booster.Bomb => new(Art.Ui("booster_bomb"), "Bomb", "Tap a candy: everything around it pops"),
        Booster.Glove => new(Art.Ui("booster_glove"), "Glove", "Swap any two candies, free!"),
        Booster.Cake => new(Art.Ui("booster_cake"), "Cake", "Tap a spot for a giant quindle blast"),
        _ => throw new ArgumentOutOfRangeException(nameof(booster)),
    };
}
