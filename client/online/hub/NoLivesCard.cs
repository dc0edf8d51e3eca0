namespace QuindleVimble.Client;

/// <summary>The card that stands between a player without lives and the next level.</summary>
internal static class NoLivesCard
{
    public const float Height = 980;

    public static void Show(GameRoot root, Box parent)
    {
        var card = IcedCard.Dress(Dialogs.Card(parent, "Out of lives", Height, root), Height);
        Ui.Icon(card, Art.Hub("heart"), "heart").AtTop(0, 300, 220, 200);

        // The wait is told as it stood when the card came up; the player who waits for it starts the level anew.
        string wait = LifeClock.Sentence(root.Progress.NextLifeIn(GameRoot.Now, root.Config));
        Ui.Ink(card, wait, size: 50).AtTop(0, 460, 800, 70);

        AddChoice("btn_green", $"Refill for {root.Config.shop.lifeRefillGems} gems", 380, Refill);
        AddChoice("btn_blue", "Ask friends", 240, Dialogs.Closing(card, () => root.ShowHub(HubScreens.Tab.Lives)));
        Ui.ArtButton(card, Art.Hub("pill_pink"), "Close", Dialogs.Closing(card), fontSize: 44)
            .AtBottom(0, 95, 380, 110);

        void AddChoice(string art, string label, float up, Action action) =>
            Ui.ArtButton(card, Art.Hub(art), label, action, fontSize: 46).AtBottom(0, up, 600, 120);

        void Refill()
        {
            if (LivesPage.Refill(root, tell: _ => { }))
                Dialogs.Close(card);
        }
    }
}
