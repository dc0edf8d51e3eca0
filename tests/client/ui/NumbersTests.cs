/*
 * Makes the same short visit to the map, a level's card and the level under several cultures and
 * compares the texts gathered on the way, which must not follow the machine's number formats.
 */
using System.Globalization;

namespace QuindleVimble.Client.Tests;

public class NumbersTests
{
    [Fact]
    public void A_German_or_Turkish_machine_reads_the_map_the_level_card_and_the_level_as_an_English_one()
    {
        var english = TextsIn(CultureInfo.InvariantCulture);
        Assert.Contains("30,000", english);
        Assert.Contains("15,000 pts", english);
        Assert.Contains("12.5k", english);

        Assert.All(["de-DE", "tr-TR"], culture => Assert.Equal(english, TextsIn(new CultureInfo(culture))));
    }

    private static List<string> TextsIn(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = HeadlessGame.Start(save =>
            {
                (save.coins, save.gems) = (30_000, 12_345);
                // With 36 levels beaten, L37 is the next one, whose card is opened below.
                save.stars = [.. Enumerable.Repeat(3, 36)];
            });
            game.Run(1.5);
            List<string> texts = [.. game.Texts];
            game.Tap("L37");
            texts.AddRange(game.Texts);
            game.Tap("start");
            game.Run(1);
            texts.AddRange(game.Texts);
            texts.Add(GameScreen.Short(12_500));
            return texts;
        }
        finally
        {
            // Put back even when the game throws, or later code in this context would run under
            // the foreign culture.
            CultureInfo.CurrentCulture = before;
        }
    }
}
