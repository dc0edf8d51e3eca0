/*
 * Builds the card that celebrates a stage and invites friends: three steps explain the reward, a
 * row of buttons shares through a chosen app, and the green button shares in general. The level is
 * used only in the title.
 */
namespace QuindleVimble.Client;

internal static partial class SocialCards
{
    private static readonly Color RewardInk = new(0.75f, 0.1f, 0.3f);
    /// <summary>
    /// Each entry serves as picture suffix, button name and argument to `Share.InviteVia`, so a new
    /// one needs a matching "sq_" picture.
    /// </summary>
    private static readonly string[] InviteApps = ["facebook", "instagram", "whatsapp", "tiktok", "share"];

    /// <summary>Marks a number of levels done, and asks the player to bring friends along.</summary>
    public static void ShareStage(GameRoot root, int level)
    {
        var card = Frame(root, "frame_pink", $"Stage {level} Reached!", out float h, titleAt: 0.175f, titleSize: 50);
        Line(card, "Invite friends to play Quindle Vimble\nand get rewarded!", 0.355f * h, size: 38, Plum, 720, 110);
        AddStep(-250, "arrow_share", 120, "Share\nyour link", Plum, 220);
        AddStep(0, "add_friends", 120, "Friend downloads\n& plays", Plum, 240);
        AddStep(250, "coin_stack", 130, $"You get +{root.Config.social.inviteGold}\nGold per friend!", RewardInk, 240);

        foreach (var (i, app) in InviteApps.Index())
        {
            // Subtracting 2 centres five buttons, from -280 to 280; another count needs another
            // offset. Unlike "Share Now", these are not wrapped to close the card.
            Ui.ArtButton(card, Art.Social("sq_" + app), label: null, () => Share.InviteVia(root, app), name: app)
                .AtTop(140 * (i - 2), 0.745f * h, 120, 120);
        }

        Exit(card, "Share Now", size: 48, "shareNow", () => Share.Invite(root)).AtTop(0, 0.875f * h, 480, 110);

        void AddStep(float x, string art, float size, string caption, Color ink, float width)
        {
            Pic(card, art, x, 0.51f * h, size);
            Line(card, caption, 0.51f * h + 110, size: 28, ink, width, 80, x);
        }
    }
}
