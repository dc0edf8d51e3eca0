
/*
 * Builds the card that reports a finished Facebook link. It only displays the amounts it is given
 * and changes no balance; its button closes the card, plays the winning sound and shows the map.
 */
namespace QuindleVimble.Client;

internal static partial class SocialCards
{
    /// <summary>Tells of a finished link, and of its reward, which has been paid already.</summary>
    /// <param name="welcomeBack">The name on the saved game that the link switched to, if it did.</param>
    public static void FacebookConnected(GameRoot root, int gold, int lives, string? welcomeBack)
    {
        // A null name means the link did not switch to another saved game, so the text speaks of
        // syncing rather than of loaded progress.
        string greeting = welcomeBack is null
            ? "Your account is now synced!"
            : $"Welcome back, {RichText.Literal(welcomeBack)}!\nYour progress is loaded.";

        var card = Frame(root, "frame_blue", "Facebook Connected!", out float h, titleAt: 0.215f, titleSize: 50);
        Pic(card, "round_facebook", 0, 0.05f * h, size: 150, "logo");
        Line(card, greeting, 0.36f * h, size: 40, Plum, 720, 110).Confined();
        Pic(card, "rays", 0, 0.53f * h, size: 520);
        Pic(card, gold > 0 ? "gift_coins" : "trophy", 0, 0.53f * h, size: 330);
        // Either amount brings up both figures: 0 gold and 3 lives reads "+0" and "+3 Lives",
        // under the trophy and with "Okay", since picture and label depend on gold alone.
        if (gold > 0 || lives > 0)
            AddReward(card, h, gold, lives);

        Exit(card, gold > 0 ? "Claim" : "Okay", size: 50, "claim", Celebrate).AtTop(0, 0.91f * h, 460, 110);

        void Celebrate()
        {
            Sfx.I?.Win();
            root.ShowMap();
        }
    }

    private static void AddReward(Box card, float h, int gold, int lives)
    {
        float y = 0.8f * h;
        Line(card, "Here's Your Welcome Reward!", 0.71f * h, size: 40, Plum, 720, 80);
        Pic(card, "coin", -190, y, size: 90);
        Line(card, $"+{Numbers.Text(gold)}", y, size: 52, Plum, 200, 80, x: -70).Confined();
        Pic(card, "heart_infinite", 90, y, size: 90);
        Line(card, $"+{lives} Lives", y, size: 46, Plum, 260, 80, x: 250).Confined();
    }
}
