/*
 * Draws what stands on the road: level stops, world labels and the sign after the last level.
 * BuildPage calls Stop for each level of a page when that page first comes near, and positions
 * come from StopOf in map units. A stop's look is fixed when it is built, so new progress shows
 * only after Show has cleared and rebuilt the chunks.
 */
namespace QuindleVimble.Client;

internal sealed partial class MapScreen
{
    private static readonly Color LockedDisc = new(0.7f, 0.66f, 0.76f);
    private static readonly Color LockedNumber = new(0.93f, 0.9f, 0.98f);
    private static readonly Color MissingStar = new(0.75f, 0.62f, 0.75f);

    private void Stop(Box page, int n)
    {
        // True for the first level of a world: with 20 levels to a world, these are 1, 21, 41 and
        // so on.
        if ((n - 1) % Levels.PerWorld(root.Config) == 0)
            WorldLabel(page, Levels.WorldOf(n, root.Config));

        var at = StopOf(n);
        var stop = At(Ui.Rect(page, $"L{n}"), at.X, at.Y, 150, 130);
        stop.Scale = new Vector2(StopScale(n));

        bool current = n == Current;
        var size = (current ? 132 : 112) * new Vector2(1, 0.76f);
        // Added before the disc, so that the glow and ripple lie beneath it.
        if (current)
            AddBeacon(stop);

        AddDisc(stop, n, size, fontSize: current ? 38 : 33);
        if (current)
            Ui.Icon(stop, Art.Ui("crown"), "crown").AtCentre(0, size.Y / 2 + 16, 78, 46);
        // A level already passed gets its plaque even with no stars; the current or a later one
        // needs at least one star.
        if (n < Current || Progress.StarsOn(n) > 0)
            AddStars(stop, Progress.StarsOn(n), y: -12 - size.Y / 2);
    }

    private static void AddBeacon(Box stop)
    {
        Ui.Image(stop, CandyArt.UiGlow, new Color(1, 0.93f, 0.45f, 0.9f), "glow")
            .AtCentre(0, 4, 250, 190)
            .Add(new Pulse(0.85f, 1.12f, speed: 2.6f));
        Ui.Image(stop, CandyArt.Ring, name: "ripple").AtCentre(0, 0, 150, 90).Add<Ripple>();
        stop.Add(new Bob(amplitude: 7, speed: 3.2f));
    }

    private void AddDisc(Box stop, int n, Vector2 size, int fontSize)
    {
        // A soft oval, which the stop seems to rest on; a rounded box this flat reads as a slab.
        Ui.Image(stop, CandyArt.UiGlow, new Color(0.22f, 0, 0.14f, 0.4f), "shadow")
            .AtCentre(0, -0.36f * size.Y, 0.92f * size.X, 0.36f * size.Y);

        // A locked disc still answers a tap, but with a sound instead of the intro card.
        bool unlocked = n <= Progress.UnlockedLevel;
        Action open = unlocked ? () => Intro(n) : () => Sfx.I?.Bad();
        var disc = Ui.ArtButton(stop, Art.Ui("node_pink"), $"{n}", open, fontSize, "disc")
            .AtCentre(0, 0, size.X, size.Y);
        disc.Label.Anchor(0, 0.36f, 1, 1, l: 4, r: 4).Unwrapped();
        if (!unlocked)
            (disc.Body.Color, disc.Label.Color) = (LockedDisc, LockedNumber);
    }

    private static void AddStars(Box stop, int stars, float y)
    {
        Ui.Image(stop, CandyArt.UiPill, new Color(0.33f, 0.02f, 0.22f, 0.9f), "plaque").AtCentre(0, y, 104, 34);
        for (int i = 0; i < 3; i++)
        {
            // The middle star is larger and sits 2 units lower. With two stars earned, i = 0 and 1
            // are gold and i = 2 is grey and tinted.
            var (size, drop) = i == 1 ? (34, 2) : (30, 0);
            var star = Ui.Icon(stop, Art.Ui(i < stars ? "star_gold" : "star_grey"), "star");
            star.AtCentre(31 * (i - 1), y - drop, size, size).Color = i < stars ? Color.White : MissingStar;
        }
    }

    /// <summary>
    /// Takes the world's index as a page index too, which fits the map's one page per world.
    /// </summary>
    private static void WorldLabel(Box page, int world)
    {
        string text = $"WORLD {world + 1}\n<size=17>{Levels.Worlds[world].Name}</size>";
        var size = new Vector2(236, 70);
        Vector2[] places =
            [new(466, FootOf(world) + 40), new(W - 466, FootOf(world) + 40), new(466, FootOf(world) - 50)];

        // Some roads enter where the label likes to stand.
        var stops = LevelsOn(Math.Max(0, world - 1)).Union(LevelsOn(world)).Select(StopOf).ToList();
        // Counts the stops inside each place, widened and heightened by 66, and takes the
        // emptiest; a tie goes to the earlier place. Counts of 2, 0 and 0 choose the second, on
        // the left.
        var at = places.MinBy(place => stops.Count(Rect.Around(place, size + new Vector2(66)).Contains));
        Label(page, text, at, size.X, size.Y, size: 24).Spaced(0.85f);
    }

    private Box ComingSoon()
    {
        var sign = Ui.Rect(_nodes, "ComingSoon").Fill();
        // Any level past the last maps to the spot in the sky, 120 above the last page.
        var spot = StopOf(Levels.Count + 1);
        Label(sign, "MORE LEVELS\n<size=20>coming soon!</size>", spot, w: 250, h: 112, size: 30).Spaced(0.9f);
        At(Ui.Icon(sign, Art.Ui("crown"), "crown"), spot.X, spot.Y + 82, 110, 64).Add(new Bob(amplitude: 6, speed: 2));
        return sign;
    }

    private static Label Label(Box parent, string text, Vector2 at, float w, float h, int size)
    {
        var label = At(Ui.Rect(parent, "label"), at.X, at.Y, w, h);
        // Reaches 3 units past the box on each side, so a thin edge stays visible around the body
        // drawn over it.
        Ui.Image(label, CandyArt.UiPill, new Color(1, 0.82f, 0.93f, 0.9f), "rim").Fill(-3, -3, -3, -3);
        Ui.Image(label, CandyArt.UiPill, new Color(0.36f, 0.03f, 0.24f, 0.88f), "body").Fill();
        return Ui.Text(label, text, size).Fill(l: 8, b: 2, r: 8).Unwrapped();
    }
}
