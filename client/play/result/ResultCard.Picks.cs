/*
 * Offers village rewards on the win card and hands one over. AddVillagePicks keeps the offer in
 * _choices and draws a button for each reward, whose click calls Take. The buttons that lead to
 * another level or to the map run Settle first, which takes a reward if _choices still holds an
 * offer. Take empties _choices, so a Settle after a pick does nothing.
 */
namespace QuindleVimble.Client;

internal sealed partial class ResultCard
{
    private static readonly (string Button, string Icon)[] PickLooks =
        [("w_btn_green", "w_gold"), ("w_btn_blue", "w_steel"), ("w_btn_pink", "w_crown")];

    /// <summary>The village rewards on offer, until one of them is taken.</summary>
    private WinReward[]? _choices;

    private void AddVillagePicks(int stars)
    {
        _choices = Village.Choices(Level, stars);
        var line = At(Ui.Ink(_card, "Pick a reward for your village:", size: 38), Middle, 856, 760, 50);
        var picks = Ui.Rect(_card, "picks").Fill();
        foreach (var (index, choice) in _choices.Index())
        {
            AddPick(picks, index, choice, onClick: () =>
            {
                Take(choice);
                picks.Destroy();
                line.Text = $"Village: {Village.Describe(choice)}";
                Sfx.I?.Star(1);
            });
        }
    }

    private static void AddPick(Box picks, int index, WinReward choice, Action onClick)
    {
        // The look goes with the button's position and not with the kind of reward, so the offer
        // may hold no more than three.
        var (art, icon) = PickLooks[index];
        string label = $"{choice.Kind}\n<size=24>{Detail(choice)}</size>";
        var button = Ui.ArtButton(picks, Art.Hub(art), label, onClick, fontSize: 36, $"pick{index}");
        // Centres are 270 apart, at 262, 532 and 802, which puts the middle button on the card's
        // middle line with gaps of 12 between buttons.
        At(button, 262 + 270 * index, 966, 258, 120).Label.Fill(l: 12, b: 8, r: 12, t: 4).Spaced(0.85f).Unwrapped();
        Ui.Icon(button, Art.Hub(icon), "icon").AtTop(0, -6, 96, 64);
    }

    private static string Detail(WinReward choice) => choice.Kind switch
    {
        "Gold" => $"+{choice.Coins}",
        "Reputation" => $"+{choice.Reputation} rep",
        _ => $"+{choice.Wood} wood, +{choice.Bricks} bricks",
    };

    /// <summary>A player who leaves without picking still gets something: the building materials.</summary>
    private void Settle()
    {
        if (_choices is not null)
            Take(_choices[1]);
    }

    private void Take(WinReward choice)
    {
        _choices = null;
        Village.Take(Progress, choice);
        _root.Save();
    }
}
