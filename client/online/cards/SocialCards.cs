namespace QuindleVimble.Client;

internal static partial class SocialCards
{
    public const string Agree = "I agree to sync my game with Facebook";

    /// <summary>The ink of the social cards.</summary>
    public static readonly Color Plum = new(0.45f, 0.08f, 0.32f);

    /// <summary>Opens the profile card or the stage-share card if one is due, and tells whether it did.</summary>
    public static bool AfterMap(GameRoot root)
    {
        var (progress, social) = (root.Progress, root.Config.social);
        int done = progress.UnlockedLevel - 1;
        if (!progress.profileDone && TakeTurn(ref progress.profileAskedAt, social.profileAfterLevels))
            Profile(root);
        else if (root.Cloud.Online && TakeTurn(ref progress.shareAskedAt, social.shareLevel))
            ShareStage(root, done);
        else
            return false;

        return true;

        bool TakeTurn(ref int askedAt, int firstAt)
        {
            if (done < firstAt || (askedAt != 0 && done - askedAt < social.shareEvery))
                return false;

            askedAt = done;
            root.Save();
            return true;
        }
    }

    public static void Profile(GameRoot root) => new ProfileCard(root).Open();

    public static void FriendsList(GameRoot root) => new FriendsCard(root).Open();

    /// <summary>A social picture in a square, centred <paramref name="y"/> below the top of a card.</summary>
    public static Picture Pic(Box parent, string art, float x, float y, float size, string name = "pic") =>
        Ui.Icon(parent, Art.Social(art), name).AtTop(x, y, size, size);

    /// <summary>A text without outline, centred <paramref name="y"/> below the top of a card.</summary>
    public static Label Line(
        Box parent, string text, float y, int size, Color colour, float w, float hgt, float x = 0) =>
        Ui.Ink(parent, text, size, colour).AtTop(x, y, w, hgt);

    public static async Routine Later(float seconds, Action action)
    {
        await Wait.RealSeconds(seconds);
        action();
    }

    /// <summary>The green button at the foot of a card, which takes the card away and leads on.</summary>
    public static Button Exit(Box card, string label, int size, string name, Action then) =>
        Ui.ArtButton(card, Art.Social("pill_green"), label, Dialogs.Closing(card, then), size, name);
}
