/*
 * Checks the frame around the hub's pages on a simulated device: the bars, the lit button, the
 * bands, toasts, and replies that come too late. Each test starts a player with Play or
 * PlayOffline, reaches a tab by taps, Open or Root.ShowHub, and then reads the live boxes and
 * texts. Tap and Open settle the game before they return, so a test that must act sooner calls the
 * game directly.
 */
using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client.Tests;

public class HubShellTests : HubTest
{
    [Fact]
    public void The_bars_lead_from_the_map_through_every_tab_and_home_again()
    {
        // PlayOffline saves 20 beaten levels first, so taking one away leaves 19 and the Teams tab
        // still locked.
        PlayOffline(save => save.stars.RemoveAt(0));
        (string Button, string Title, string Lit)[] walk =
        [
            ("team", "Teams unlock at", "nav_team"),
            ("Invites", "Connect to the Quindle Vimble server to play with friends.", "nav_team"),
            ("Friends", "Find Friends", "nav_team"),
            ("nav_trophy", "Play online to rank", "nav_trophy"),
            ("nav_lives", "Connect to the internet to send lives to friends.", "nav_lives"),
            ("toShop", "Gold Bar Shop", "nav_shop"),
        ];

        foreach (var (button, title, lit) in walk)
        {
            Tap(button);
            AssertShows(title);
            // Single also fails when the halo of the tab before is left behind.
            Assert.Equal(Game.Find(lit).Position, Assert.Single(All("halo")).Position);
        }

        Tap("nav_home");
        Assert.True(Root.Map.Visible);
        Assert.Empty(All("Hub"));
        Assert.Null(Root.BackRoot.Child("HubArt"));
    }

    [Theory]
    [InlineData(512, 768, 0, 0, 0.5f, 0)]
    [InlineData(512, 1068, 60, 40, 0.5f, 200)]
    [InlineData(1600, 384, 0, 0, 0.25f, 0)]
    public void The_bands_follow_the_screen_and_share_out_its_spare_height(
        float width, float height, float notch, float homeBar, float scale, float spare)
    {
        PlayOffline();
        Open(Tab.Shop);

        Device.ScreenSize = new Vector2(width, height);
        Device.UnsafeEdges = new Insets(0, homeBar, 0, notch);
        Device.Step();

        var (top, middle, bottom) = (Band("Top"), Band("Middle"), Band("Bottom"));
        // Listed from top to bottom, with y growing upward. At 512 x 1068 the notch and home bar
        // leave 968, the bands take 1536 x 0.5 = 768, and the spare 200 splits into 12, 48, 132
        // and 8.
        float[] gaps = [height - notch - top.Top, top.Y - middle.Top, middle.Y - bottom.Top, bottom.Y - homeBar];
        Assert.Equal([0.06f, 0.24f, 0.66f, 0.04f], gaps, (share, gap) => MathF.Abs(share * spare - gap) < 0.1f);
        Assert.Equal(1024 * scale, middle.Width, tolerance: 0.1f);
        Assert.Equal(width / 2, middle.Centre.X, tolerance: 0.1f);

        Rect Band(string name) => Game.Find(name).Find<Box>("Frame")!.ScreenRect;
    }

    [Fact]
    public void A_toast_goes_by_itself_while_the_game_stands_still()
    {
        PlayOffline();
        Open(Tab.Friends);
        // A toast that counted scaled game time would now stay for good.
        Clock.TimeScale = 0;

        Tap("Invite code");
        Game.Run(1.5);
        AssertToast("Connect to the server first");

        Game.Run(0.4);
        Assert.Empty(All("toast"));
    }

    [Theory]
    [InlineData("Teams", "mascot")]
    [InlineData("Lives", "l_heart")]
    public void The_mascot_and_the_big_heart_bob_while_the_game_stands_still(string tab, string picture)
    {
        PlayOffline();
        Open(Enum.Parse<Tab>(tab));
        Clock.TimeScale = 0;

        // ToList takes the eight samples once; left lazy, Max and Min would each run the game
        // again.
        var heights = Enumerable.Range(0, 8).Select(_ => Height()).ToList();

        Assert.InRange(heights.Max() - heights.Min(), 1, 8);

        float Height()
        {
            Game.Run(0.1);
            return Game.Find(picture).Position.Y;
        }
    }

    [Fact]
    public void A_reply_for_a_page_that_was_left_builds_nothing()
    {
        Play();
        Server.Deliver(Me, new Letter("life", AddFriend("Emma")));
        var release = Hold("GET /v1/inbox");
        // Open would settle the game between the request and the change of page, so ShowHub is
        // called directly.
        Root.ShowHub(Tab.Invites);

        Root.ShowHub(Tab.Friends);
        release();

        Assert.False(Game.Shows("Emma"));
    }
}
