using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>The confectioner's finishing touches: icing, sprinkles, pearls, candy canes and wafer.</summary>
internal static class Trimmings
{
    private static readonly Flavour[] Assorted =
        [Flavour.Pink, Flavour.Blue, Flavour.Gold, Flavour.Mint, Flavour.Purple, Flavour.Orange];

    private static readonly float[] DripLengths = [1, 0.3f, 0.72f, 0.2f, 0.9f, 0.45f, 0.25f, 1, 0.35f, 0.62f, 0.22f];

    extension(Easel easel)
    {
        /// <summary>
        /// A thick, wet coat with sprinkles, poured over the top of a figure. It lies as far down as
        /// <paramref name="level"/> and hangs from there in drips about <paramref name="drip"/> wide.
        /// </summary>
        public void Icing(Figure cake, Flavour flavour, float level, float drip)
        {
            var coat = cake.Grown(drip * 0.16f) & Drips(cake.Bounds, level, drip);
            easel.Fill(coat - cake.Shrunk(2), Flavour.Berry, margin: 1 + drip * 0.06f);
            easel.Within(cake, () => easel.Shadow(coat, drip * 0.22f));
            easel.Fill(coat, flavour.Lip, margin: drip * 0.025f);
            easel.Emboss(coat, flavour, bevel: drip * 0.5f);

            var top = cake.Shrunk(drip * 0.36f) & Span(0, 0, easel.Width, level - drip * 0.3f);
            easel.Sprinkles(top, spacing: drip * 0.95f, length: drip * 0.52f);
        }

        /// <summary>Sprinkles of all colours strewn over a figure, about <paramref name="spacing"/> apart.</summary>
        public void Sprinkles(Figure area, float spacing, float length)
        {
            var random = new Random(7);
            var box = area.Bounds;
            for (float x = box.Left; x < box.Right; x += spacing)
            {
                for (float y = box.Top; y < box.Bottom; y += spacing)
                {
                    var spot = new SKPoint(x + Jitter(), y + Jitter());
                    var grain = Pill(0, 0, length, length * 0.4f).Turned(random.Next(180)).Moved(spot.X, spot.Y);
                    var flavour = Assorted[random.Next(Assorted.Length)];
                    if (area.Path.Contains(spot.X, spot.Y))
                        easel.Raised(grain, flavour.Body, length * 0.2f, flavour.Lip.Faded(0.4f), length * 0.07f);
                }
            }

            float Jitter() => random.NextSingle() * spacing * 0.7f;
        }

        public void Pearl(float x, float y, float radius, Flavour flavour) =>
            easel.Raised(Disc(x, y, radius), flavour, bevel: radius, flavour.Lip, lift: radius * 0.28f);

        public void Pearls(Figure thread, float spacing, float radius, Flavour flavour)
        {
            foreach (var spot in thread.Along(spacing))
                easel.Pearl(spot.X, spot.Y, radius, flavour);
        }

        /// <summary>A round rope of striped candy along a line.</summary>
        public void Cane(Figure line, float thickness, Flavour stripe)
        {
            var stripes = Brush.Stripes(stripe.Body, Flavour.Icing.Body, thickness * 0.85f);
            easel.Raised(line.Stroked(thickness), stripes, thickness / 2, Flavour.Berry, lift: thickness * 0.17f);
        }

        /// <summary>The coloured blades of a peppermint, on a face that is already there.</summary>
        public void Swirl(float x, float y, float radius, Flavour flavour)
        {
            var blade = Drawn("M0 0C-6-44 20-76 50-86A100 100 0 0 1 88-47C52-62 14-42 0 0Z").Scaled(radius / 100);
            for (int turn = 0; turn < 360; turn += 72)
                easel.Fill(blade.Turned(turn).Moved(x, y), flavour.Body);
        }

        /// <summary>The slanting grid of a wafer, pressed into a figure.</summary>
        public void Wafer(Figure area, float pitch, Flavour flavour, float strength = 0.4f) => easel.Within(area, () =>
        {
            var box = area.Bounds;
            for (float x = box.Left - box.Height; x < box.Right; x += pitch)
            {
                var groove = Line((x, box.Top), (x + box.Height, box.Bottom)).Stroked(pitch * 0.1f);
                foreach (var slant in new[] { groove, groove.Mirrored(box.MidX) })
                {
                    easel.Fill(slant.Moved(0, pitch * 0.1f), flavour.Light.Faded(strength));
                    easel.Fill(slant, flavour.Lip.Faded(strength));
                }
            }
        });

        /// <summary>Beams that fan out from a point and fade towards the oval around it.</summary>
        public void Beams(Figure oval, int count, SKColor colour)
        {
            var box = oval.Bounds;
            float reach = Math.Max(box.Width, box.Height);
            float spread = reach * MathF.Tan(MathF.PI / count / 2);
            for (int beam = 0; beam < count; beam++)
            {
                float half = spread * (beam % 2 == 0 ? 1.15f : 0.7f);
                var wedge = Polygon((0, 0), (-half, -reach), (half, -reach)).Turned(360f * beam / count);
                easel.Within(wedge.Moved(box.MidX, box.MidY),
                    () => easel.Fill(oval, Brush.Outwards(colour, colour.Faded(colour.Alpha / 400f), colour.Faded(0))));
            }
        }
    }

    /// <summary>Everything above a level from which drips of uneven length hang, one of them over each side.</summary>
    private static Figure Drips(SKRect cake, float level, float width)
    {
        int gaps = (int)MathF.Round(cake.Width / (2.3f * width));
        float pitch = (cake.Width - width * 0.5f) / gaps;
        float first = cake.Left + width * 0.25f;
        var edge = Enumerable.Range(0, gaps + 1)
            .Select(drip => Drip(first + pitch * drip, DripLengths[drip % gaps % DripLengths.Length] * width * 1.6f));
        return Drawn(FormattableString.Invariant(
            $"M{first + pitch * (gaps + 0.5f)} {-level}H{first - pitch / 2}V{level}{string.Concat(edge)}Z"));

        // A longer drip draws in at its neck.
        string Drip(float x, float length)
        {
            float tip = level + length;
            float neck = pitch * float.Lerp(0.3f, -0.02f, length / (width * 1.6f));
            float belly = pitch * float.Lerp(0.16f, 0.4f, length / (width * 1.6f));
            return FormattableString.Invariant($"C{x - neck} {level} {x - belly} {tip} {x} {tip}")
                + FormattableString.Invariant($"C{x + belly} {tip} {x + neck} {level} {x + pitch / 2} {level}");
        }
    }
}
