/*
 * Greets the player for a season and shows what its gift holds. Build asks Seasons.CanOpen whether
 * to offer the gift or only a Close button, and OpenGift lets Seasons.Open decide again before it
 * saves and celebrates.
 */
namespace QuindleVimble.Client;

/// <summary>A season's greeting and its gift.</summary>
internal sealed class SeasonGiftCard(VillageScreen screen, Season season) : VillageCard(screen)
{
    protected override string Title => season switch
    {
        Season.Autumn => "Autumn is here!",
        Season.Halloween => "Happy Halloween!",
        _ => "Merry Christmas!",
    };

    protected override float Height => 1700;

    /// <summary>
    /// The decoration is added to the text only when the season has one.
    /// </summary>
    private string Gift =>
        Village.Describe(Seasons.Gift(season))
        + (Seasons.GiftDecor(season) is { } key ? $"  +  a {Decor.Info(key)?.Name}" : "");

    protected override void Build()
    {
        Ui.Icon(Card, Art.VillageArt("Seasons/" + VillageArt.Key(season)), "picture").AtTop(0, 520, 760, 640);
        Ui.Ink(Card, Seasons.Title(season), size: 42).AtTop(0, 880, 820, 60);
        Ui.Ink(Card, Seasons.Story(season), size: 31).AtTop(0, 1010, 820, 170).BestFit(22, 31);
        Plate(Card, "gift", "mint").AtTop(0, 1140, 860, 84);
        Ui.Ink(Card, Gift, size: 30, GoodNews).AtTop(0, 1140, 820, 60).Unwrapped().BestFit(22, 30);
        var button = Seasons.CanOpen(State, VillageScreen.Today) ? Green("Open gift", 48, OpenGift) : CloseButton(48);
        button.AtBottom(0, 130, 440, 130);
    }

    private void OpenGift()
    {
        // The day can change while the card is open, so the answer may differ from the one Build
        // got. A refusal just closes the card, with no save or toast.
        if (!Seasons.Open(Progress, VillageScreen.Today))
        {
            Close();
            return;
        }

        Commit();
        Sfx.I?.Win();
        View.Toast("Season's gift opened!");
    }
}
