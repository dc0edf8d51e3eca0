namespace QuindleVimble.Client.Tests;

public class ProfileCardTests : HubTest
{
    [Theory]
    [InlineData(0, "prev", 36, 2)]
    [InlineData(36, "next", 0, 5)]
    [InlineData(5, "pick3", 8, 5)]
    [InlineData(0, "dot", 35, 2)]
    public void An_avatar_is_chosen_from_pages_of_five(int stored, string button, int chosen, int onPage)
    {
        OpenCard(save => save.avatar = stored);

        Tap(button);
        Assert.Equal(onPage, Enumerable.Range(0, 5).Sum(i => All($"pick{i}").Count));
        Assert.True(Game.Find($"pick{chosen % 5}").Child("ring")!.Active);

        Tap("close");
        Assert.Equal((chosen, chosen), (Game.Saved.avatar, Me.Avatar));
        Assert.Equal(Art.Avatar(chosen), ((Button)Game.Find("profile")).Body.Sprite);
    }

    [Theory]
    [InlineData(" Ada ", "Ada")]
    [InlineData("   ", "Old name")]
    [InlineData("Seventeen letters", "Seventeen letter")]
    public void Closing_the_card_saves_the_name(string typed, string saved)
    {
        OpenCard();

        Rename(typed);

        Assert.Equal((saved, true), (Game.Saved.playerName, Game.Saved.profileDone));
        Assert.False(Root.CardOpen);
    }

    [Theory]
    [InlineData(" Jo ", "Use 3-16 letters or numbers")]
    [InlineData("$$$", "That name can't be used - try another")]
    public void A_bad_name_keeps_the_card_open_with_a_passing_note(string typed, string note)
    {
        OpenCard();

        Rename(typed);
        AssertShows(note);
        Skip(2.5);

        AssertShows(SocialCards.Agree);
        Assert.Equal(("Old name", false), (Game.Saved.playerName, Game.Saved.profileDone));
    }

    [Fact]
    public void A_broken_server_does_not_trap_the_player_in_the_card()
    {
        OpenCard();
        Server.Misbehave(Fault.Reply(500), "POST /v1/profile");

        Rename("Ada");

        Assert.False(Root.CardOpen);
        Assert.Equal(("Ada", 1), (Game.Saved.playerName, Store.GetInt(Cloud.ProfileKey)));
    }

    [Fact]
    public void The_link_needs_the_tick_and_starts_once_after_the_profile_is_saved()
    {
        OpenCard();
        Tap("agree");
        Tap("facebook");
        AssertShows("Tick the box to sync with Facebook");

        Tap("agree");
        var release = Hold("POST /v1/profile");
        Game.Tap("facebook");
        Game.Tap("facebook");
        Assert.Empty(Device.OpenedAddresses);
        release();

        Assert.Single(Server.Requests("POST /v1/profile"));
        Assert.Single(Device.OpenedAddresses);
    }

    private void OpenCard(Action<PlayerProgress>? prepare = null)
    {
        Play((save => (save.playerName, save.profileDone, save.profileAskedAt) = ("Old name", false, 20)) + prepare);
        Tap("profile");
    }

    private void Rename(string name)
    {
        Tap("input");
        Device.Hit(Key.SelectAll);
        Device.Type(name);
        Tap("close");
    }
}
