namespace QuindleVimble.Client.Tests;

/// <summary>Prepared villages, and the ground as the player's finger finds it.</summary>
internal static class VillageVisits
{
    /// <summary>A well-off player in the village, who was there a moment ago.</summary>
    public static HeadlessGame Visit(Action<PlayerProgress>? prepare = null, HeadlessHost? host = null)
    {
        host ??= new HeadlessHost();
        var game = HeadlessGame.Start(Prepare, host);
        game.Root.ShowVillage();
        return game;

        void Prepare(PlayerProgress save)
        {
            save.stars.AddRange(Enumerable.Repeat(3, Citizens.FriendsAt));
            save.coins = 5000;
            Village.Fix(save.village);
            save.village.wood = save.village.bricks = 100;
            save.village.lastVisit = host.Now.ToUnixTimeSeconds();
            prepare?.Invoke(save);
        }
    }

    /// <summary>Gives the buildings their first stage, free, as of the last visit.</summary>
    public static void Build(this PlayerProgress save, params BuildingId[] buildings)
    {
        foreach (var id in buildings)
            (save.village.levels[(int)id], save.village.since[(int)id]) = (1, save.village.lastVisit);
    }

    extension(HeadlessGame game)
    {
        public Rect Ground => game.Find("Square").ScreenRect;

        public Vector2 OnGround(float x, float y) =>
            game.Ground.Min + game.Ground.Size * GroundSpace.AnchorOf(new Vector2(x, y));

        public float GroundXAt(float screenX) => (screenX - game.Ground.X) / game.Ground.Width * Village.GroundW;

        public void TapGround(float x, float y) => game.Host.Tap(game.OnGround(x, y));

        /// <summary>Taps the button of the row that holds a text.</summary>
        public void Tap(string label, string beside)
        {
            game.Run(0.45);
            var row = game.Find(beside).Parent!.Children.OfType<Button>();
            game.Host.Tap(row.Single(button => button.Label.Text == label).ScreenRect.Centre);
        }

        public int CountOf(string name) =>
            game.Root.UiRoot.Descendants().Count(node => node.IsLive && node.Name == name);
    }
}
