namespace QuindleVimble.Client;

/// <summary>
/// The gate to every level: its name, its goals, a tip, the help that the player gets, and the play button.
/// </summary>
internal static class LevelIntroCard
{
    private const float Height = 1240;

    /// <summary>How far down the stage's picture the card's window on it begins.</summary>
    private const float VistaFrom = 0.13f;

    /// <summary>Has the card's frame decoded while the map is looked at, so that the first card opens finished.</summary>
    public static void LoadAhead() => IcedCard.Picture(Height);

    public static void Show(GameRoot root, Box map, int n)
    {
        if (Levels.Get(n, root.Config) is not { } def)
            return;

        var help = root.Progress.HelpFor(def, root.Config);
        var notes = Notes(root, n, help);
        var card = IcedCard.Dress(Dialogs.Card(map, $"Level {n}", Height, root), Height);
        // The scenery decodes while the player reads.
        var scenery = StageArt.Background(def.Theme);
        AddHeading(card, def);
        AddGoals(card, def);
        if (notes.Count == 0 && !help.AssistOffered)
            AddVista(card, scenery);
        AddNotes(card, notes);
        if (help.AssistOffered)
            AddAssistSwitch(root, card, n, switched: Dialogs.Closing(card, () => Show(root, map, n)));

        var play = Dialogs.Closing(card, () => root.PlayLevel(n));
        Ui.ArtButton(card, Art.Ui("btn_play"), label: null, play, name: "start").AtBottom(0, 130, 560, 190);
        Ui.ArtButton(card, Art.Ui("icon_home"), label: null, Dialogs.Closing(card), name: "home")
            .Place(1, 1, -80, -80, 110, 110);
    }

    private static void AddHeading(Box card, LevelDef def)
    {
        var mode = Levels.Info(def.Mode);
        var (name, description) = def.Design is null
            ? (mode.Name, mode.Description)
            : (def.Name, GoalArt.Describe(def));
        if (description.Split('\n').Length > 3)
            description = description.Replace("\n", "  ");

        Ui.Ink(card, name ?? "", size: 54).AtTop(0, 175, 800, 70).Unwrapped().BestFit(36, 54);
        Ui.Ink(card, description, size: 38).Across(70, 208, 322).Spaced(0.92f).BestFit(22, 38).Balanced();
    }

    /// <summary>The tile of icing that each goal stands on, with its label: its middle, height and the gap between.</summary>
    private const float GoalTileY = -30, GoalTileH = 214, GoalTileGap = 20;

    private static void AddGoals(Box card, LevelDef def)
    {
        var panel = Ui.Icon(card, Art.Ui("goal_panel"), "goals").AtTop(0, 510, 700, 390);
        float slot = MathF.Min(620f / def.Goals.Count, 200);
        float icon = MathF.Min(slot - 18, 120);
        int fontSize = slot < 150 ? 30 : 34;
        foreach (var (index, goal) in def.Goals.Index())
        {
            float x = (index - (def.Goals.Count - 1) / 2f) * slot;
            Ui.Panel9(panel, Art.Ui("plate_cream"), name: "tile").AtCentre(x, GoalTileY, slot - GoalTileGap, GoalTileH);
            Ui.Icon(panel, GoalArt.Icon(goal), "goal").AtCentre(x, 10, icon, 0.92f * icon);
            Ui.Ink(panel, GoalArt.Label(goal, def), fontSize).AtCentre(x, -78, slot - 4, 50).BestFit(18, fontSize);
        }
    }

    /// <summary>Where the card has nothing to note, a window on the country in which the level is played.</summary>
    private static void AddVista(Box card, Sprite? scenery)
    {
        if (scenery is null)
            return;

        var frame = Ui.Panel9(card, Art.Ui("plate_cream"), name: "vista").AtTop(0, 862, 760, 264);
        var window = Ui.Image(frame, CandyArt.UiRound, name: "window").Fill(12, 12, 12, 12);
        window.Masks = true;

        // The top of a stage is where its landmarks stand; its middle is kept quiet for the board.
        const float Width = 736;
        float height = Width / scenery.Aspect;
        Ui.Image(window, scenery, name: "scenery").Place(0.5f, 1, 0, VistaFrom * height, Width, height).Pivoted(0.5f, 1);
    }

    /// <summary>What the card has to tell. The first time that a free hammer is due, this gives it.</summary>
    private static List<string> Notes(GameRoot root, int n, HelpState help)
    {
        List<string> notes = MapScreen.Teach(n) is { } tip ? [tip, .. help.Notes] : [.. help.Notes];
        if (help.FreeBooster && root.Progress.GrantHelpBooster(n))
        {
            notes.Add("Here's a free Hammer to help!");
            root.Save();
        }

        return notes;
    }

    /// <summary>The notes stand between the goals and the switch, whether or not the level offers one.</summary>
    private static void AddNotes(Box card, List<string> notes) =>
        Ui.Ink(card, string.Join('\n', notes), size: 34, Art.GreenInk)
            .Across(50, Height - 540, Height - 380)
            .BestFit(20, 34)
            .Balanced();

    private static void AddAssistSwitch(GameRoot root, Box card, int n, Action switched)
    {
        bool on = root.Progress.assistOn.Contains(n);
        var (art, label) = on ? ("btn_green", "Assist Mode: ON") : ("btn_pink", "Assist Mode: OFF");
        Ui.ArtButton(card, Art.Ui(art), label, Flip + switched, fontSize: 40).AtBottom(0, 290, 560, 110);

        void Flip()
        {
            root.Progress.SetAssist(n, !on);
            root.Save();
        }
    }
}
