/*
 * Builds recipes for small round, square and free-standing signs, and lends the two Knob
 * extensions to larger pictures that need a round button. Recipes pairs a picture name with a
 * glyph and its flavours through Round, Square or Sign, which each wrap a painting routine for one
 * easel. Painting runs from back to front, so the rim goes down before the face and the face
 * before the glyph. Knob measures everything in shares of its radius and works at any scale, while
 * Round and Square hold plain lengths that suit a tile of 150.
 */
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>Round and square buttons that carry one sign, and the signs that stand alone.</summary>
internal static class IconButtons
{
    /// <summary>
    /// Serves as both width and height of the round and square tiles. The centres and radii in
    /// Round and Square are plain numbers chosen against 150, so they have to move along with it.
    /// </summary>
    private const float Size = 150;

    private static readonly Flavour Indigo = Flavour.Of(0x7FA8FF, 0x4273EE, 0x2F54D0, 0x1E3290);
    /// <summary>
    /// The first three colours travel from violet through pink to orange, where Indigo stays among
    /// blues.
    /// </summary>
    private static readonly Flavour Sunset = Flavour.Of(0xC45CF2, 0xF5428E, 0xFF9038, 0x9C1C58);
    private static readonly Flavour Liquorice = Flavour.Of(0x6A6488, 0x3C3856, 0x26223A, 0x14101F);
    private static readonly Flavour Petrol = Flavour.Of(0x3E8C9C, 0x24485E, 0x3A2248, 0x14101F);

    public static IEnumerable<Recipe> Recipes =>
    [
        Round("UI/badge_plus", Glyphs.Plus, Flavour.Green, Flavour.Gold),
        Round("UI/plus_green", Glyphs.Plus, Flavour.Green, Flavour.Icing),
        Round("Hub/plus", Glyphs.Plus, Flavour.Green, Flavour.Gold),
        Round("UI/icon_home", Glyphs.Home, Flavour.Blue, Flavour.Cream),
        Round("UI/icon_settings", Glyphs.Gear, Flavour.Pink, Flavour.Gold),
        Round("Hub/v_gear", Glyphs.Gear, Flavour.Purple, Flavour.Gold),
        Round("Social/close", Glyphs.Cross, Flavour.Red, Flavour.Cream, share: 0.42f),
        Round("Social/icon_music", Glyphs.Notes, Flavour.Purple, Flavour.Gold),
        Round("Social/icon_sound", Glyphs.Speaker, Flavour.Pink, Flavour.Gold),
        Round("Social/round_copy", Glyphs.Sheets, Flavour.Pink, Flavour.Icing),
        Round("Social/round_email", Glyphs.Letter, Flavour.Red, Flavour.Icing),
        Round("Social/round_facebook", Glyphs.People, Indigo, Flavour.Icing),
        Round("Social/round_instagram", Glyphs.Camera, Sunset, Flavour.Icing),
        Round("Social/round_more", Glyphs.Links, Flavour.Purple, Flavour.Icing),
        Round("Social/round_sms", Glyphs.Message, Flavour.Orange, Flavour.Icing),
        Round("Social/round_telegram", Glyphs.PaperPlane, Flavour.Blue, Flavour.Icing),
        Round("Social/round_tiktok", Glyphs.Notes, Petrol, Flavour.Icing),
        Round("Social/round_whatsapp", Glyphs.HeartBubble, Flavour.Green, Flavour.Icing),
        Round("Social/round_x", Glyphs.Megaphone, Liquorice, Flavour.Icing),
        Square("Social/sq_facebook", Glyphs.People, Indigo),
        Square("Social/sq_instagram", Glyphs.Camera, Sunset),
        Square("Social/sq_share", Glyphs.Links, Flavour.Purple),
        Square("Social/sq_tiktok", Glyphs.Notes, Petrol),
        Square("Social/sq_whatsapp", Glyphs.HeartBubble, Flavour.Green),
        Square("Hub/s_icon_music", Glyphs.Notes, Flavour.Purple),
        Square("Hub/s_icon_player", Glyphs.Person, Flavour.Blue),
        Square("Hub/s_icon_sound", Glyphs.Speaker, Flavour.Pink),
        Sign("Social/arrow_left", Glyphs.Chevron.Mirrored(), Flavour.Pink, 110, 120),
        Sign("Social/arrow_right", Glyphs.Chevron, Flavour.Pink, 110, 120),
        Sign("Social/arrow_share", Glyphs.Swoosh, Flavour.Blue, Size, Size),
        Sign("Social/check_tick", Glyphs.Tick, Flavour.Green, 80, 80),
        Sign("Hub/arrow_left", Glyphs.Arrow.Scaled(-1.15f, 0.92f), Flavour.Pink, 138, 96),
        Sign("Hub/arrow_right", Glyphs.Arrow.Scaled(1.15f, 0.92f), Flavour.Pink, 138, 96),
        Sign("Hub/l_friends", Glyphs.People, Flavour.Icing, 129, 108),
        Sign("Hub/w_share", Glyphs.Swoosh, Flavour.Icing, 120, 108),
    ];

    /// <summary>A round button on a larger picture: a domed face in a rim.</summary>
    public static void Knob(this Easel easel, float x, float y, float radius, Flavour face, Flavour rim)
    {
        float inner = radius * 0.83f;
        easel.Solid(Disc(x, y, radius), rim, bevel: radius * 0.16f, line: radius * 0.04f);
        easel.Fill(Disc(x, y, inner), face.Lip, margin: radius * 0.03f);
        // The oval is 1.9 inner high and sits 0.05 inner up, so its top meets the lip disc at y -
        // inner while its foot stops at y + 0.9 inner. The crescent of lip colour left below gives
        // the dome its thickness.
        easel.Emboss(Oval(x, y - inner * 0.05f, 2 * inner, 1.9f * inner), face, bevel: inner * 0.36f);
        // Reaches from 0.845 inner above the centre to just about the centre, so only the upper
        // half shines.
        easel.Sheen(Oval(x, y - inner * 0.42f, inner * 1.35f, inner * 0.85f), 0.35f);
    }

    public static void Knob(this Easel easel, float x, float y, float radius, Flavour face, Flavour rim, Figure glyph)
    {
        easel.Knob(x, y, radius, face, rim);
        easel.Piped(glyph.Fitted(x, y - radius * 0.06f, radius * 1.1f), face);
    }

    /// <summary>
    /// The share is the glyph's part of the tile: 0.49 gives 73.5, and the cross's 0.42 gives 63.
    /// The glyph is piped here because the Knob overload with a glyph fixes it at 1.1 of the
    /// radius.
    /// </summary>
    private static Recipe Round(string name, Figure glyph, Flavour face, Flavour rim, float share = 0.49f) =>
        Easel.Recipe(name, Size, Size, 1.2f, easel =>
        {
            // The disc runs from y 3.5 to 140.5, which leaves more room under it than above.
            easel.Knob(easel.MidX, 72, 68.5f, face, rim);
            easel.Piped(glyph.Fitted(easel.MidX, 68, Size * share), face);
        });

    private static Recipe Square(string name, Figure glyph, Flavour face) =>
        Easel.Recipe(name, Size, Size, 1.2f, easel =>
        {
            easel.RimmedFace(corner: 42, face, Flavour.Icing);
            easel.Piped(glyph.Fitted(easel.MidX, 66, 76), face);
        });

    private static Recipe Sign(string name, Figure glyph, Flavour flavour, float width, float height) =>
        Easel.Recipe(name, width, height, 1.2f, easel =>
        {
            var box = glyph.Bounds;
            // Takes the scale at which the glyph just fits both ways, turns it into the length of
            // its longer side, and keeps 78% of that. A glyph twice as wide as high on a 110 by
            // 120 tile is held by its width and gets 110 * 0.78 = 85.8.
            float size = Math.Max(box.Width, box.Height) * Math.Min(width / box.Width, height / box.Height) * 0.78f;
            // Centred above the middle, because the slab's lip needs room below: on a tile 120
            // high the centre is at 54 and the lip takes 6.
            easel.Slab(glyph.Fitted(easel.MidX, height * 0.45f, size), flavour, size * 0.13f, height * 0.05f, line: 3);
        });
}
