/*
 * Opens the village's cards: each method builds one for this screen and hands it to Present, which
 * shows it on the screen's root box. Some first scroll to the subject, or open nothing when there
 * is nothing to show.
 */
namespace QuindleVimble.Client;

internal sealed partial class VillageScreen
{
    public void Open(BuildingId id) => Present(new BuildingCard(this, id));

    public void BuildList() => Present(new BuildListCard(this));

    public void Story(int chapter) => Present(new StoryCard(this, chapter));

    public void Remember(IReadOnlyList<string> news) => Present(new WhileAwayCard(this, news));

    public void Tasks() => Present(new TasksCard(this));

    public void DecorShop() => Present(new DecorShopCard(this));

    public void Citizen(CitizenId id)
    {
        // Walks is indexed by the number of the citizen's id, so its order must match the enum.
        // The Mayor's card opens without scrolling.
        if (id != CitizenId.Mayor)
            FocusOnX(Walks[(int)id].From.X);
        Present(new CitizenCard(this, id));
    }

    public void DecorCard(int index)
    {
        // A decoration opens no card while another piece is being placed.
        if (_place is null && GroundPiece.Placed(State, index) is { } piece)
            Present(new DecorationCard(this, piece));
    }

    public void SeasonCard()
    {
        if (CurrentSeason != Season.None)
            Present(new SeasonGiftCard(this, CurrentSeason));
    }

    /// <summary>Scrolls to a building and opens its card.</summary>
    public void GoTo(BuildingId id)
    {
        FocusOn(id);
        Open(id);
    }

    /// <summary>Hails the stage that a building has just reached. The Castle goes on with its story.</summary>
    public void Celebrate(BuildingId id)
    {
        // Call this after the upgrade: stages count from 1, and stage 0 would index Stages at -1.
        int stage = Village.Stage(State, id);
        Sfx.I?.Win();
        ToastReputation(Village.Info(id).Stages[stage - 1], Village.ReputationFor(stage));
        if (id == BuildingId.Castle)
            Story(stage);
    }

    public void ToastReputation(string gain, int reputation) => Toast($"{gain}!  +{reputation} reputation");

    private void Present(VillageCard card)
    {
        // Without a root box the card is dropped, not kept for later.
        if (_rt is not null)
            card.ShowOn(_rt);
    }
}
