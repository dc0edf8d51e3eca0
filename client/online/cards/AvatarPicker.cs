/*
 * Lets the player choose one of `Art.Avatars` pictures by arrow, slot or page dot. Each button is
 * made by `Choice`, which works out an avatar index when clicked and hands it to `Select`;
 * `Select` stores the index and redraws the portrait, slots, dots and halo from it. The open page
 * is not stored but derived from the selection, so turning a page also picks an avatar. The owner
 * of the card reads `Selected` when it saves.
 */
namespace QuindleVimble.Client;

/// <summary>The profile card's avatars: the chosen one large, its page below it, and a dot for each page.</summary>
internal sealed class AvatarPicker
{
    private const int PerPage = 5;
    /// <summary>
    /// Rounds up, so that a last page that is only part full still gets a dot: 12 avatars would
    /// give (12 + 4) / 5 = 3 pages.
    /// </summary>
    private const int Pages = (Art.Avatars + PerPage - 1) / PerPage;
    private const float PortraitX = 84;

    private static readonly Color OpenPage = new(0.86f, 0.12f, 0.36f);
    private static readonly Color OtherPage = new(0.95f, 0.70f, 0.80f);
    private static readonly Color Groove = new(0.55f, 0.12f, 0.4f, 0.16f);
    private static readonly Color Lip = new(0.5f, 0.08f, 0.3f, 0.55f);
    private static readonly Color Gloss = new(1, 1, 1, 0.7f);
    private static readonly Color Halo = new(1, 0.88f, 0.3f);

    private readonly Box _card;
    private readonly Picture _portrait;
    private readonly (Button Slot, Picture Ring)[] _slots;
    private readonly Button[] _dots;
    private readonly Picture _halo;

    public AvatarPicker(Box card, int avatar)
    {
        _card = card;
        _portrait = AddPortrait(0.405f * card.Height);
        _slots = [.. Enumerable.Range(0, PerPage).Select(AddSlot)];
        _halo = AddDotGroove(DotsY);
        _dots = [.. Enumerable.Range(0, Pages).Select(AddDot)];
        // This comes last, because it redraws the portrait, slots, dots and halo, which must all
        // exist by then.
        Select(avatar);
    }

    public int Selected { get; private set; }

    /// <summary>
    /// Whole-number division: avatar 7 is on page 1, in slot 7 - 5 = 2.
    /// </summary>
    private int Page => Selected / PerPage;

    private float DotsY => 0.655f * _card.Height;

    private static float DotX(int page) => 32 * page - 106;

    /// <summary>
    /// The dots lie in a sunken groove, each on a darker lip like a sweet pressed into icing; a gold halo
    /// marks the open page.
    /// </summary>
    private Picture AddDotGroove(float y)
    {
        // The centre lies midway between the first and last dot: with 3 pages the dots are at
        // -106, -74 and -42, and the groove is centred on -74.
        Ui.Image(_card, CandyArt.UiPill, Groove, "groove").AtTop(DotX(0) + 16 * (Pages - 1), y + 1, 32 * Pages + 14, 34);
        for (int page = 0; page < Pages; page++)
            Ui.Image(_card, CandyArt.UiCircle, Lip, "lip").AtTop(DotX(page), y + 2.5f, 20, 20);
        return Ui.Image(_card, CandyArt.UiCircle, Halo, "halo").AtTop(DotX(0), y, 27, 27);
    }

    private Picture AddPortrait(float y)
    {
        var portrait = Ui.Icon(_card, sprite: null, "avatar").AtTop(PortraitX, y, 168, 168);
        SocialCards.Pic(_card, "ring_gold", PortraitX, y, size: 192, "ring");
        // The step both places the arrow left or right of the portrait and moves the selection.
        // Adding `Art.Avatars` before the remainder keeps the index from going negative, so
        // stepping back from 0 lands on the last avatar.
        AddArrow("prev", "arrow_left", step: -1);
        AddArrow("next", "arrow_right", step: 1);
        return portrait;

        void AddArrow(string name, string art, int step) =>
            Choice(name, Art.Social(art), () => (Selected + step + Art.Avatars) % Art.Avatars)
                .AtTop(PortraitX + 168 * step, y, 66, 72);
    }

    private (Button, Picture) AddSlot(int i)
    {
        // The page is read at the click, not here, so one button serves every page: slot 2 picks
        // avatar 2 on page 0 and 7 on page 1.
        var slot = Choice($"pick{i}", Art.Avatar(i), () => Page * PerPage + i)
            .AtTop(132 * (i - 2) + 6, 0.575f * _card.Height, 112, 112);
        return (slot, Ui.Icon(slot, Art.Social("ring_gold"), "ring").AtCentre(0, 0, 128, 128));
    }

    /// <summary>A dot is too small for a finger, so its button reaches as far as the next one's.</summary>
    private Button AddDot(int page)
    {
        // Opening a page selects its first avatar, so the dot of page 1 picks avatar 5. The width
        // of 32 equals the step in `DotX`; change them together or the touch areas overlap or
        // leave gaps.
        var dot = Choice("dot", CandyArt.UiCircle, () => page * PerPage).AtTop(DotX(page), DotsY, 32, 44);
        dot.Body.AtCentre(0, 0, 18, 18);
        Ui.Image(dot, CandyArt.UiCircle, Gloss, "gloss").AtCentre(-2, 4, 8, 5);
        return dot;
    }

    private Button Choice(string name, Sprite? art, Func<int> avatar) =>
        Ui.ArtButton(_card, art, label: null, () => Select(avatar()), name: name);

    /// <summary>
    /// Expects an index from 0 to `Art.Avatars` - 1 and does not check it; the callers wrap or
    /// limit theirs.
    /// </summary>
    private void Select(int avatar)
    {
        Selected = avatar;
        _portrait.Sprite = Art.Avatar(avatar);
        foreach (var (i, (slot, ring)) in _slots.Index())
        {
            int shown = Page * PerPage + i;
            // The last page may run out of avatars: with 12, page 2 shows 10 and 11 in its first
            // two slots and hides the other three.
            slot.Active = shown < Art.Avatars;
            slot.Body.Sprite = Art.Avatar(shown);
            ring.Active = shown == avatar;
        }

        foreach (var (page, dot) in _dots.Index())
            dot.Body.Color = page == Page ? OpenPage : OtherPage;
        _halo.Position = _halo.Position with { X = DotX(Page) };
    }
}
