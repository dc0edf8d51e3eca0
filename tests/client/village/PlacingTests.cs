/*
 * Plays through placing buildings and decorations in the village, mostly by tapping the words and
 * pieces a player would. Visit opens a village from a prepared save, and the tests then read the
 * screen, the running progress and the saved game, which are checked separately because a move
 * counts only once it is confirmed. Ground positions have y growing downwards, towards the viewer.
 * VillageWith and Decorate prepare the states that would take long to reach by tapping.
 */
using static QuindleVimble.Client.Tests.VillageVisits;

namespace QuindleVimble.Client.Tests;

public class PlacingTests : EngineTest
{
    [Fact]
    public void A_building_is_refused_on_top_of_another_and_set_down_in_front_of_it()
    {
        using var game = Visit(save => save.Build(BuildingId.Fountain, BuildingId.Castle));
        game.Tap("castle");
        game.Tap("Move");
        // While the castle is being moved, neither it nor its plate is shown at the old spot.
        Assert.Equal((0, 0), (game.CountOf("castle"), game.CountOf("plate")));

        game.TapGround(830, 540);
        game.Tap("Move here");
        Assert.True(game.Shows("Too close to the Quindle Fountain"));
        // The refused spot is not kept: the castle's place in the progress is still the one it
        // started from.
        Assert.Equal((830, 300), Village.Spot(game.Progress.village, BuildingId.Castle));

        var ground = game.Ground;
        // The drag moves the castle by its own length rather than to the finger: from (830, 540)
        // by (50, 120) to (880, 660). The ground must not scroll along with it.
        game.Host.Drag(game.OnGround(800, 500), game.OnGround(850, 620));
        game.Tap("Move here");

        var (x, y) = Village.Spot(game.Saved.village, BuildingId.Castle);
        Assert.Equal((880, 660, ground), (MathF.Round(x), MathF.Round(y), game.Ground));
        // At this point the castle must be what a tap would hit, in front of the fountain, and the
        // order must survive the restart.
        Assert.Equal("castle", Canvas.BoxAt(game.OnGround(830, 520))?.Name);

        game.Restart();
        game.Tap("village");
        Assert.Equal("castle", Canvas.BoxAt(game.OnGround(830, 520))?.Name);
    }

    /// <summary>
    /// A twin of the fountain is shifted along one axis at a time. Being clear on either axis is
    /// enough: 229 sideways at the same depth, or 85 in depth straight above or below.
    /// </summary>
    [Theory]
    [InlineData(227, 0, true)]
    [InlineData(-229, 0, false)]
    [InlineData(0, 83, true)]
    [InlineData(0, 85, false)]
    [InlineData(0, -83, true)]
    [InlineData(0, -85, false)]
    public void Footprints_are_in_each_others_way_only_when_close_both_ways(float right, float down, bool blocked)
    {
        var village = VillageWith(BuildingId.Fountain);
        var fountain = GroundPiece.Of(village, BuildingId.Fountain);
        var twin = new GroundPiece("Twin", Sprite: null, fountain.Spot + new Vector2(right, down), fountain.Width);

        Assert.Equal(blocked, twin.InTheWay(village) is not null);
    }

    [Fact]
    public void A_building_that_can_no_longer_be_paid_for_is_not_built()
    {
        using var game = Visit();
        game.Root.VillageView.StartBuilding(BuildingId.Bakery);
        // The coins vanish after the placing has begun, so the price has to be checked again when
        // it is confirmed.
        game.Progress.coins = 0;

        game.Tap("Build here");

        Assert.True(game.Shows("Not enough to build it any more."));
        Assert.Equal((0, 0), (game.CountOf("bakery"), game.CountOf("ghost")));
    }

    [Fact]
    public void A_decoration_is_bought_placed_moved_and_stored()
    {
        using var game = Visit();
        OpenShop(game);
        game.Tap("Buy", beside: "Flower Urn");
        // Cancel ends the placing but not the purchase, which is why the shop offers Place instead
        // of Buy on the second visit.
        game.Tap("Cancel");
        OpenShop(game);
        game.Tap("Place", beside: "Flower Urn");
        game.Tap("Place here");

        game.Restart();
        game.Tap("village");
        game.Tap("decor_flower_urn");
        game.Tap("Move");
        Assert.Equal(0, game.CountOf("decor_flower_urn"));
        // The drop is almost at the top of the screen, beyond the ground, and the decoration is
        // held at MinY.
        game.Host.Drag(game.Find("ghost").ScreenRect.Centre, Screen.Size * new Vector2(0.5f, 0.99f));
        game.Tap("Move here");
        Assert.Equal([Village.MinY], game.Saved.village.decorY);

        game.Tap("decor_flower_urn");
        game.Tap("Move to storage");
        // Storing takes a decoration off the ground but leaves it among those owned.
        Assert.Equal(["flower_urn"], game.Saved.village.decorOwned);
        Assert.Equal((4700, 0), (game.Saved.coins, game.CountOf("decor_flower_urn")));
    }

    [Fact]
    public void On_a_full_ground_a_purchase_stays_in_the_shop()
    {
        using var game = Visit(save => Decorate(save.village, "gifts", Decor.MaxPlaced));
        OpenShop(game);

        game.Tap("Buy", beside: "Flower Urn");

        Assert.True(game.Shows("1 stored") && game.Shows("Room for 0 more"));
        // The purchase itself goes through; only the button that would put it on the full ground
        // is missing.
        Assert.DoesNotContain("Place", game.Texts);
    }

    [Fact]
    public void A_village_that_the_cloud_replaces_is_shown_and_a_move_of_the_old_ones_decoration_ends()
    {
        using var game = Visit(save => Decorate(save.village, "gifts", count: 1));
        game.Root.VillageView.MoveDecor(0);

        // The whole state is swapped in the middle of a move, so the ghost belongs to a decoration
        // that no longer exists and must go together with it.
        game.Progress.village = VillageWith(BuildingId.Castle);
        Decorate(game.Progress.village, "gazebo", count: 1);
        game.Run(1.1);

        string[] names = ["castle", "decor_gazebo", "decor_gifts", "ghost"];
        Assert.Equal([1, 1, 0, 0], names.Select(game.CountOf));
    }

    [Fact]
    public void A_decorations_card_does_not_outlive_the_village_it_was_opened_in()
    {
        using var game = Visit(save => Decorate(save.village, "gifts", count: 1));
        game.Root.VillageView.DecorCard(0);
        Assert.True(game.Shows("Move to storage"));

        // The card was opened for decoration 0 of the old village, and the new one has none.
        game.Progress.village = VillageWith(BuildingId.Castle);
        game.Run(0.1);

        Assert.False(game.Root.CardOpen);
    }

    private static VillageState VillageWith(BuildingId building)
    {
        var save = new PlayerProgress();
        Village.Fix(save.village);
        save.Build(building);
        return save.village;
    }

    private static void OpenShop(HeadlessGame game)
    {
        game.Tap("build");
        game.Tap("Decorations");
    }

    private static void Decorate(VillageState village, string key, int count)
    {
        for (int i = 0; i < count; i++)
        {
            village.decorOwned.Add(key);
            // The key is made owned before it is placed, and the copies stand in a row at 100,
            // 130, 160 and so on.
            Decor.Place(village, key, 100 + 30 * i, 400);
        }
    }
}
