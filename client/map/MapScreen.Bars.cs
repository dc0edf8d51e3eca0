/*
 * Builds the two bars pinned over the map and keeps them up to date. Show calls BuildBars after
 * the road is built, and Refresh then fills the labels it made with lives, coins, gems and the
 * level from Progress. The button that leads back to the current stop is driven by scrolling
 * instead: Cull hands the view to UpdateJump whenever it moves. Taps on the bars lead on to the
 * hub, the village or a card.
 */
namespace QuindleVimble.Client;

internal sealed partial class MapScreen
{
    private const float TopBarHeight = 82;
    private const float BottomBarHeight = 185;

    /// <summary>
    /// Null until BuildBars has run, so Refresh must come after it.
    /// </summary>
    private Label _lives = null!;
    private Label _livesNote = null!;
    private Label _gold = null!;
    private Label _gems = null!;
    private Label _levelLabel = null!;
    private Picture? _meFace;
    private Button _jump = null!;
    private (string Down, string Up) _jumpTexts;

    private Sprite? Avatar => Art.Avatar(Math.Max(Progress.avatar, 0));

    /// <summary>
    /// Swaps the face in place, without a rebuild. Before the first build there is no face, and
    /// nothing happens.
    /// </summary>
    public void RefreshAvatar() => _meFace?.Sprite = Avatar;

    /// <summary>
    /// Run by Show and then about once a second by Keeper, so the countdown to the next life moves
    /// on and wallet changes appear without a rebuild.
    /// </summary>
    private void Refresh()
    {
        long next = Progress.NextLifeIn(GameRoot.Now, root.Config);
        _lives.Text = $"{Progress.lives}";
        _livesNote.Text = LifeClock.Short(next);
        _gold.Text = Numbers.Text(Progress.coins);
        _gems.Text = Numbers.Text(Progress.gems);
        _levelLabel.Text = $"Level {Current}";
    }

    private void BuildBars(Box screen)
    {
        BuildTopBar(
            ArtFrame.Pinned(screen, art: null, new Vector2(W, TopBarHeight), alignY: 1, TopBarLayout, "TopBar"));

        var art = Art.Screen("map_bottom");
        // Division binds tighter than ??, so a missing picture makes the quotient null and the
        // height 185. Otherwise the height follows the picture's shape: an aspect of 3 gives 594 /
        // 3 = 198.
        var size = new Vector2(W, W / art?.Aspect ?? BottomBarHeight);
        BuildBottomBar(ArtFrame.Pinned(screen, art, size, alignY: 0, BottomBarLayout, "BottomBar"));
    }

    /// <summary>
    /// Uses the same factor as the scroll view, so a unit in the bar is as large as a map unit.
    /// </summary>
    private static (float Scale, float Offset) TopBarLayout(Vector2 canvas) =>
        (FactorFor(canvas), ArtFrame.SafeInsets(canvas).Top);

    private static (float Scale, float Offset) BottomBarLayout(Vector2 canvas) =>
        (FactorFor(canvas), ArtFrame.SafeInsets(canvas).Bottom);

    private void BuildTopBar(ArtFrame bar)
    {
        _livesNote = Chip(bar, "lives", 110, Art.Ui("life_heart"), iw: 62, ih: 56);
        // The count lies over the heart, which Chip centres at 110 - 69 = 41. The pill's own text
        // holds the countdown.
        _lives = bar.Text("", 38, 45, 40, 40, size: 27).Unwrapped();
        _gold = Chip(bar, "gold", 299, Art.Ui("gold_small"), iw: 62, ih: 38);
        _gems = Chip(bar, "gems", 488, WalletArt.Crystal, iw: 56, ih: 56);
        bar.Hotspot("lives", 100, 44, 170, 56, () => root.ShowHub(HubScreens.Tab.Lives));
        bar.Hotspot("gold", 300, 44, 170, 56, ShowShop);
        bar.Hotspot("gems", 500, 44, 170, 56, ShowShop);

        // Heights run downwards from the bar's top edge, so 190 and 122 put these two buttons
        // below the bar's 82 units.
        var gear = Ui.ArtButton(bar.Px, Art.Ui("icon_settings"), label: null, Settings, name: "settings");
        bar.Place(gear, 40, 190, 56, 56);
        var profile = Ui.ArtButton(bar.Px, Avatar, label: null, () => SocialCards.Profile(root), name: "profile");
        _meFace = bar.Place(profile, 40, 122, 60, 60).Body;
        Ui.Icon(profile, Art.Social("ring_gold"), "ring").AtCentre(0, 0, 68, 68);
    }

    /// <summary>A pill of the wallet with its icon and plus sign. Returns its text.</summary>
    private static Label Chip(ArtFrame bar, string name, float cx, Sprite? icon, float iw, float ih)
    {
        Pill("Rim", new Color(0.78f, 0.2f, 0.5f), cx, 46, 156, 50);
        Pill("Body", new Color(1, 0.92f, 0.96f), cx, 46, 150, 44);
        Pill("Shine", Color.White.WithAlpha(0.6f), cx + 4, 35, 90, 11);
        bar.Image(icon, cx - 69, 46, iw, ih, $"{name}Icon");
        bar.Image(Art.Ui("plus_green") ?? Art.Ui("badge_plus"), cx + 71, 46, 42, 42, $"{name}Plus");
        return bar.Text("", cx + 4, 47, 88, 34, size: 24, Art.Ink, outline: false).Unwrapped().BestFit(14, 24);

        void Pill(string part, Color color, float x, float y, float w, float h) =>
            bar.Place(Ui.Image(bar.Px, CandyArt.UiPill, color, name + part), x, y, w, h);
    }

    private void BuildBottomBar(ArtFrame bar)
    {
        bar.Picture?.Blocking();
        bar.Image(Art.Pill("btn_green"), 298, 132, 128, 42, "levelPlate", keepAspect: false).Add<PillFit>();
        _levelLabel = bar.Text("", 298, 131, 118, 34, size: 22).Unwrapped();
        bar.Image(Art.Building("castle", 1) ?? Art.Ui("crown"), 74, 96, 62, 58, "villageIcon")
            .Add(new Bob(amplitude: 2, speed: 2.2f, randomPhase: true));
        bar.Text("Village", 74, 136, 96, 30, size: 21).Outlined(new Color(0.55f, 0.05f, 0.3f), width: 2);

        bar.Hotspot("village", 75, 105, 100, 120, root.ShowVillage);
        bar.Hotspot("events", 182, 105, 100, 120, Events);
        bar.Hotspot("play", 298, 92, 118, 150, () => Intro(Current));
        bar.Hotspot("team", 417, 105, 100, 120, () => root.ShowHub(HubScreens.Tab.Teams));
        bar.Hotspot("shop", 525, 105, 100, 120, ShowShop);

        // Both texts take the level at build time, and UpdateJump only picks between them.
        _jumpTexts = ($"v  Level {Current}", $"^  Level {Current}");
        _jump = Ui.ArtButton(bar.Px, Art.Ui("btn_blue"), _jumpTexts.Up, () => GlideToCurrent(JumpSeconds), 22, "jump");
        bar.Place(_jump, 92, -36, 150, 52).Label.Fill(l: 6, b: 4, r: 6).Unwrapped();
    }

    /// <summary>Offers the way back while the current stop is out of sight, or hidden by a bar.</summary>
    private void UpdateJump(float viewBottom, float viewHeight)
    {
        float stop = StopOf(Current).Y;
        // With the view's bottom at 1000 and a height of 900, the button shows for a stop under
        // 1200 or over 1780. The view is at least 760 high, so a band without the button always
        // remains.
        bool below = stop < viewBottom + 200;
        _jump.Active = below || stop > viewBottom + viewHeight - 120;
        _jump.Label.Text = below ? _jumpTexts.Down : _jumpTexts.Up;
    }

    private void ShowShop() => root.ShowHub(HubScreens.Tab.Shop);
}
