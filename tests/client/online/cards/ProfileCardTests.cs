/*
 * Drives the profile card as a player would: open it, pick an avatar or type a name, and close it.
 * Closing is what saves, so the tests look at Game.Saved and at the profile request only after
 * that tap. Names are trimmed, limited to sixteen letters as a reader counts them, and may be
 * refused with a note that keeps the card open. OpenCard, Rename and SentName carry the steps the
 * tests share.
 */
namespace QuindleVimble.Client.Tests;

public class ProfileCardTests : HubTest
{
    /// <summary>
    /// Avatars run from 0 to 36, so the last page starts at 35 and holds two. The arrows move by
    /// one avatar and wrap around, a pick counts from its page's start (5 + 3 = 8), and the dot
    /// leads to the first avatar of its page.
    /// </summary>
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

    /// <summary>
    /// Outer spaces go, a blank name leaves the old one, and the 17th character is cut.
    /// </summary>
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

    [Fact]
    public void A_name_of_candies_comes_out_of_its_card_as_it_went_in()
    {
        // Twelve candies are 24 UTF-16 chars, so a limit of sixteen counted in chars would cut
        // this name.
        string candies = string.Concat(Enumerable.Repeat("🍬", 12));
        OpenCard(save => save.playerName = candies);
        Server.Misbehave(Fault.Reply(200, "{}"), "POST /v1/profile");

        Assert.Equal(candies, ((TextField)Game.Find("input")).Text);
        Tap("close");

        Assert.Equal(candies, Game.Saved.playerName);
        Assert.Equal(candies, SentName());
    }

    /// <summary>
    /// The family is three emoji joined into one letter, and a flag is two code points. Nine flags
    /// make 18 code points and are still kept whole, so the limit counts neither chars nor code
    /// points.
    /// </summary>
    [Theory]
    [InlineData("🍬", 20, 16)]
    [InlineData("👩‍👩‍👧", 17, 16)]
    [InlineData("🇬🇧", 9, 9)]
    public void A_typed_name_keeps_sixteen_whole_letters(string letter, int typed, int kept)
    {
        OpenCard();
        Server.Misbehave(Fault.Reply(200, "{}"), "POST /v1/profile");

        Rename(string.Concat(Enumerable.Repeat(letter, typed)));

        string name = string.Concat(Enumerable.Repeat(letter, kept));
        Assert.Equal((name, name), (Game.Saved.playerName, SentName()));
    }

    [Theory]
    [InlineData("W")]
    [InlineData("🍬")]
    public void Sixteen_of_the_widest_letters_are_shown_whole(string letter)
    {
        OpenCard(save => save.playerName = string.Concat(Enumerable.Repeat(letter, 16)));

        var shown = ((TextField)Game.Find("input")).Label;

        // The lower bound of 1 keeps an empty label from passing.
        Assert.InRange(shown.TextSize.X, 1, shown.Width);
    }

    /// <summary>
    /// The first two names have only two letters once trimmed. The third is long enough and is
    /// refused for what it says.
    /// </summary>
    [Theory]
    [InlineData(" Jo ", "Use 3-16 letters or numbers")]
    [InlineData("🍬🍬", "Use 3-16 letters or numbers")]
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
        // The name is kept on the device although the server failed, and ProfileKey is left at 1
        // in the store.
        Assert.Equal(("Ada", 1), (Game.Saved.playerName, Store.GetInt(Cloud.ProfileKey)));
    }

    [Fact]
    public void The_link_needs_the_tick_and_starts_once_after_the_profile_is_saved()
    {
        OpenCard();
        // The box starts ticked, so this tap clears it and the one further down ticks it again.
        Tap("agree");
        Tap("facebook");
        AssertShows("Tick the box to sync with Facebook");

        Tap("agree");
        var release = Hold("POST /v1/profile");
        // Both taps fall while the profile request is held. The second must start nothing, and no
        // address may open before the reply.
        Game.Tap("facebook");
        Game.Tap("facebook");
        Assert.Empty(Device.OpenedAddresses);
        release();

        Assert.Single(Server.Requests("POST /v1/profile"));
        Assert.Single(Device.OpenedAddresses);
    }

    private void OpenCard(Action<PlayerProgress>? prepare = null)
    {
        // Joined delegates run in order, so prepare can override these defaults, and a null
        // prepare adds nothing. With profileAskedAt at 20 the profile prompt is not due, which
        // leaves the card to be opened by the tap.
        Play((save => (save.playerName, save.profileDone, save.profileAskedAt) = ("Old name", false, 20)) + prepare);
        Tap("profile");
    }

    private string? SentName() =>
        System.Text.Json.JsonElement.Parse(Server.Requests("POST /v1/profile")[^1].Body).GetProperty("name").GetString();

    private void Rename(string name)
    {
        Tap("input");
        // Selecting the old name first makes the typed text replace it.
        Device.Hit(Key.SelectAll);
        Device.Type(name);
        Tap("close");
    }
}
