namespace QuindleVimble.Client.Tests;

internal sealed partial class Monkey
{
    /// <summary>
    /// The names and labels of what a player would press to get back to the map, the likeliest first.
    /// </summary>
    private static readonly string[] WaysOut =
    [
        "TapToSkip", "Home", "Map", "map", "home", "close", "Close", "Okay", "Not now", "Later", "Cancel", "adClose",
        "No thanks", "giveUp", "nav_home",
    ];

    private bool IsOnBareMap => _game.Root is { Map.Visible: true, CardOpen: false, InLevel: false } && !Intro.Playing;

    /// <summary>Gets to the map with no card over it, by taps and the back key alone.</summary>
    public void FindWayHome()
    {
        Host.ScreenSize = Screens[0];
        for (int attempt = 0; attempt < 60 && !IsOnBareMap; attempt++)
        {
            for (int moment = 0; moment < 5; moment++)
                Host.Step(Moment);

            var tappable = Tappable();
            tappable.OfType<TextField>().ToList().ForEach(Empty);
            if (WaysOut.SelectMany(way => tappable.Where(box => IsCalled(box, way))).FirstOrDefault() is { } exit)
                Host.Tap(exit.ScreenRect.Centre);
            else if (_game.Root.CardOpen)
                TapSomething();
            else
                Host.Hit(Key.Escape);
        }

        Assert.True(IsOnBareMap, $"Stuck among: {string.Join(", ", Tappable())}\n{string.Join(" | ", _game.Texts)}");
    }

    /// <summary>The profile card does not close on a name that is refused.</summary>
    private void Empty(TextField field)
    {
        Host.Tap(field.ScreenRect.Centre);
        Host.Hit(Key.SelectAll);
        Host.Hit(Key.Backspace);
    }

    private static bool IsCalled(Box box, string words) => box.Name == words || box.Find<Label>()?.PlainText == words;
}
