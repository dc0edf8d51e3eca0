namespace QuindleVimble.Artist;

/// <summary>The arrangements of modelled sweets that frames and banners are decorated with.</summary>
internal static class Garnish
{
    extension(Easel easel)
    {
        /// <summary>Sweets that fan out on both sides of a point, to peep from behind what is painted next.</summary>
        public void Crest(float x, float y, float spread, float size = 170)
        {
            float outer = spread + size * 0.5f;
            easel.Place(Sweets.CandyCane(), x + outer, y - size * 0.05f, size * 0.95f, turn: 24);
            easel.Place(Sweets.Wrapped(Palette.Blue), x - outer, y - size * 0.16f, size * 0.8f, turn: 48);

            float inner = spread - size * 0.1f;
            float heads = y - size * 0.14f;
            easel.Place(Sweets.Lollipop(Palette.Pink), x - inner, heads, size * 1.25f, turn: -22);
            easel.Place(Sweets.Lollipop(Palette.Teal), x + inner, heads, size * 1.25f, turn: 22);
        }

        /// <summary>A little heap of sweets on a lower corner: the left one for side -1, the right one for 1.</summary>
        public void Cluster(float x, float y, int side)
        {
            var (upper, lower, mint) = side < 0
                ? (Palette.Green, Palette.Yellow, Palette.Red)
                : (Palette.Orange, Palette.Purple, Palette.Blue);
            easel.Place(Sweets.Gumdrop(upper), x + 28 * side, y - 52, 66, turn: side * 20);
            easel.Place(Sweets.Gumdrop(lower), x - 56 * side, y + 28, 60, turn: side * -14);
            easel.Place(Sweets.Peppermint(mint), x + 8 * side, y + 8, 104);
        }
    }
}
