
namespace QuindleVimble.Client;

internal static partial class SocialCards
{
    /// <summary>Tells of a finished link, and of its reward, which has been paid already.</summary>
    /// <param name="welcomeBack">The name on the saved game that the link switched to, if it did.</param>
    public static void FacebookConnected(GameRoot root, int gold, int lives, string? welcomeBack)
    {
        string greeting = welcomeBack is null
            ? "Your account is now synced!"
            : $"Welcome back, {RichText.Literal(welcomeBack)}!\nYour progress is loaded.";

        var card = Frame(root, "frame_blue", "Facebook Connected!", out float h, titleAt: 0.215f, titleSize: 50);
        bool rewarded = gold > 0 || lives > 0;
        float prizeY = (rewarded ? 0.53f : 0.61f) * h;
        Pic(card, "round_facebook", 0, 0.05f * h, size: 150, "logo");
        Pic(card, "rays", 0, prizeY, size: 520);
        Pic(card, gold > 0 ? "gift_coins" : "trophy", 0, prizeY, size: 330);
        Line(card, greeting, 0.36f * h, size: 40, Plum, 680, 110).Confined();
        if (rewarded)
            AddReward(card, h, gold, lives);

        Exit(card, gold > 0 ? "Claim" : "Okay", size: 50, "claim", Celebrate).AtTop(0, 0.9f * h, 460, 110);

        void Celebrate()
        {
            Sfx.I?.Win();
            root.ShowMap();
        }
    }

    private static void AddReward(Box card, float h, int gold, int lives)
    {
        float y = 0.79f * h;
        Line(card, "Here's Your Welcome Reward!", 0.71f * h, size: 40, Plum, 720, 80);
        Pic(card, "coin", -230, y, size: 90);
        Line(card, $"+{Numbers.Text(gold)}", y, size: 52, Plum, 150, 80, x: -106).Confined();
        Pic(card, "heart_infinite", 44, y, size: 90);
        Line(card, $"+{lives} Lives", y, size: 46, Plum, 220, 80, x: 200).Confined();
    }
}
