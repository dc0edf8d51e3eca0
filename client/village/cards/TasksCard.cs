/*
 * Gathers the next things to do into one short list and gives each a button. Errands yields the
 * citizens' tasks before the village's, Rows keeps the first few, and AddRow turns each into a
 * plate with Go or Play.
 */
namespace QuindleVimble.Client;

/// <summary>The Mayor's list of what to do next, each task with a button that leads there.</summary>
internal sealed class TasksCard(VillageScreen screen) : VillageCard(screen)
{
    /// <summary>
    /// Six rows put the last one at 990, just above the Close button. A higher limit needs a taller
    /// card.
    /// </summary>
    private const int MostRows = 6;
    private const float RowPitch = 132;

    protected override string Title => "Tasks";
    protected override float Height => 1300;

    /// <summary>
    /// The list is made once per card, so the speech and the rows agree. Take stops the iterator
    /// early: four citizens' tasks leave room for two of the village's, and six mean that
    /// Village.Tasks is not asked.
    /// </summary>
    private List<Errand> Rows => field ??= [.. Errands().Take(MostRows)];

    protected override void Build()
    {
        string speech = Rows.Count > 0
            ? "Mayor, here is what the square needs next:"
            : "Quindle Square is complete. You are a true Mayor!";
        Ui.Icon(Card, VillageArt.Mayor, "mayor").Place(0, 1, 120, -205, 170, 190);
        Ui.Ink(Card, speech, size: 32, align: Align.MiddleLeft).AtTop(90, 205, 620, 110);
        foreach (var (index, errand) in Rows.Index())
            AddRow(errand, down: 330 + RowPitch * index);
        AddExits();
    }

    private IEnumerable<Errand> Errands()
    {
        foreach (var (citizen, text) in Citizens.Tasks(Progress, Now))
            yield return new Errand(text, () => View.Citizen(citizen));
        foreach (var (building, text) in Village.Tasks(Progress, Now, MostRows))
            yield return new Errand(text, building is { } id ? () => View.GoTo(id) : null);
    }

    private void AddRow(Errand errand, float down)
    {
        var row = Plate(Card, "task").AtTop(0, down, 840, 118);
        Ui.Ink(row, errand.Text, size: 29, align: Align.MiddleLeft).Fill(l: 34, b: 6, r: 200, t: 6).BestFit(20, 29);
        // A task without a place to go gets the Play button, which leads to the next level
        // instead.
        var button = errand.Go is { } go
            ? Blue("Go", 30, CloseThen(go), on: row)
            : Green("Play", 30, CloseThen(View.Play), on: row);
        button.AtRight(95, 0, 160, 84);
    }

    /// <param name="Go">Leads to the place in the village; none for a task that is done by playing levels.</param>
    private sealed record Errand(string Text, Action? Go);
}
