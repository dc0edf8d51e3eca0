/*
 * Opens the level card, hub tab or dialog that the test switches ask for, some seconds after the
 * start. StartTestRoutines starts a routine for each kind of request, and both can run side by
 * side. TestCards pairs each card's name with the action that opens it.
 */
namespace QuindleVimble.Client;

internal sealed partial class GameRoot
{
    private void StartTestRoutines()
    {
        if (TestMode.StartLevel > 0)
            Start(TestLevelSoon());
        if (TestMode.Hub is not null || TestMode.Card != "")
            Start(TestScreenSoon());
    }

    private async Routine TestLevelSoon()
    {
        await Wait.RealSeconds(4);
        ShowMap();
        // A number beyond the last level opens the last one.
        Map.Intro(Math.Min(TestMode.StartLevel, Levels.Count));
    }

    private async Routine TestScreenSoon()
    {
        await Wait.RealSeconds(3);

        // A card opened under the opening would be swept away with it.
        await Wait.Until(() => !Intro.Playing);
        CloseCovers();
        if (TestMode.Hub is { } tab)
            ShowHub(tab);

        // A name that is not in the table gives null, and nothing opens.
        TestCards().GetValueOrDefault(TestMode.Card)?.Invoke();
    }

    /// <summary>
    /// Map.Settings is bound as the table is built, so Map must exist by then, whichever card is
    /// wanted.
    /// </summary>
    private Dictionary<string, Action> TestCards() => new()
    {
        ["win"] = () => Start(InTestLevel(() => PlayScreen.End(won: true))),
        ["lose"] = () => Start(InTestLevel(() => PlayScreen.End(won: false))),
        ["pause"] = () => Start(InTestLevel(PlayScreen.Pause)),
        ["share"] = () => Share.Result(this, level: 1497, stars: 3, score: 22650),
        ["stage"] = () => SocialCards.ShareStage(this, level: 10),
        ["profile"] = () => SocialCards.Profile(this),
        ["facebook"] = () =>
            SocialCards.FacebookConnected(
                this, Config.social.facebookGold, Config.social.facebookLives, welcomeBack: null),
        ["settings"] = Map.Settings,
    };

    private async Routine InTestLevel(Action then)
    {
        PlayLevel(5);
        await Wait.RealSeconds(2.5f);
        then();
    }
}
