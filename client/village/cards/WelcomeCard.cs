/*
 * Greets a new player with the Mayor's speech; its one button only closes the card, as Show has
 * already recorded the visit.
 */
namespace QuindleVimble.Client;

/// <summary>The Mayor's greeting on the first visit.</summary>
internal sealed class WelcomeCard(VillageScreen screen) : VillageCard(screen)
{
    private const string Speech =
        "Welcome, Mayor! I am the Quindle Mayor. Our little square has been empty for a long time.\n\n"
        + "Win levels to earn Gold Bars, materials and reputation, then build here. "
        + "Start with the Quindle Fountain in the middle of the square!";

    protected override string Title => "Quindle Square";
    protected override float Height => 1180;

    protected override void Build()
    {
        // Added before the Mayor and centred at the same height, so the burst lies behind the
        // picture.
        Sunlight(290, 640);
        Ui.Icon(Card, VillageArt.Mayor, "mayor").AtTop(0, 290, 260, 260);
        Plate(Card, "speech", "blush").Across(42, 425, 895);
        // The text keeps 15 inside the plate above and below, and shrinks to 24 at the least to
        // fit.
        Ui.Ink(Card, Speech, size: 33).Across(70, 440, 880).BestFit(24, 33);
        Green("Let's build!", 46, Close).AtBottom(0, 120, 440, 120);
    }
}
