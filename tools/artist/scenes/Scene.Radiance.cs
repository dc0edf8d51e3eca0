/*
 * Gathers lights, beams and glints as drawing actions while a scene is laid out, and paints them
 * over the developed picture. Shine, Sunbeams and Twinkle only append to _flourishes; Paint calls
 * AddRadiance last, which runs them in the order they were added. Anything added after Paint is
 * therefore missing from that picture. Positions and sizes are drawn from the scene's seeded luck
 * at the time of adding, so an extra call shifts the random values of whatever follows.
 */
using SkiaSharp;

namespace QuindleVimble.Artist;

internal sealed partial class Scene
{
    private readonly List<Action<SKCanvas>> _flourishes = [];

    /// <summary>A light at a point of the world: it colours its surroundings and wears a halo.</summary>
    public void Shine(Vector3 point, Colour colour, float reach)
    {
        // The glimmer goes to Daylight, which lights the scene with it; the halo is a separate,
        // flat effect on the finished picture.
        _glimmers.Add(new Glimmer(point, colour, reach));
        var pixel = Camera.PixelOf(point);
        // PixelAt is the size of a pixel in world units at that depth, so dividing by it turns
        // units into pixels: a reach of 2 at 0.01 units per pixel gives a radius of 40.
        float radius = 0.2f * reach / Camera.PixelAt(point);
        _flourishes.Add(
            canvas => Haze(canvas, colour, 0.45f, radius, pen => canvas.DrawCircle(pixel.X, pixel.Y, radius, pen)));
    }

    /// <summary>A light just above the land that a pixel shows.</summary>
    public void Shine(float x, float y, Colour colour, float reach) =>
        Shine((GroundAt(new(x, y)) ?? Vector3.Zero) + new Vector3(0, 0.7f, 0.3f), colour, reach);

    /// <summary>Shafts of light that fan out from a pixel, down and to the right.</summary>
    public void Sunbeams(float x, float y, Colour colour, float strength = 0.2f)
    {
        // Steps of 8 to 15 against widths of 2 to 6 keep a gap between beams, and give four to
        // seven of them.
        for (float angle = 32; angle < 85; angle += Between(8, 15))
        {
            using var builder = new SKPathBuilder();
            Vector2[] ends = [Maths.Polar(1700, angle), Maths.Polar(1700, angle + Between(2, 6))];
            builder.AddPoly([new(x, y), .. ends.Select(end => new SKPoint(x + end.X, y + end.Y))]);
            var beam = builder.Detach();
            _flourishes.Add(canvas => Haze(canvas, colour, strength, 9, pen =>
            {
                // The gradient is clear at 1600, short of the beam's end at 1700, so the cut edge
                // stays invisible.
                pen.Shader = SKShader.CreateRadialGradient(
                    new(x, y), 1600, [colour, ((SKColor)colour).WithAlpha(0)], SKShaderTileMode.Clamp);
                canvas.DrawPath(beam, pen);
            }));
        }
    }

    /// <summary>Glints of sugar in the air, down to the given row.</summary>
    public void Twinkle(int count, Colour colour, float bottom = float.MaxValue)
    {
        for (int i = 0; i < count; i++)
        {
            (float x, float y) = (Between(0, Camera.Width), Between(0, MathF.Min(bottom, Camera.Height)));
            // Cubing favours small glints: a draw of 0.5 gives about 4.6 pixels, and only draws
            // near 1 approach 16.
            float size = 3 + 13 * MathF.Pow(Between(0, 1), 3);
            _flourishes.Add(canvas =>
            {
                Haze(canvas, colour, 0.8f, size * 0.45f, pen => canvas.DrawCircle(x, y, size * 0.6f, pen));
                Haze(canvas, Palette.White, 0.95f, 0.5f, pen =>
                {
                    canvas.DrawOval(x, y, size, size * 0.12f, pen);
                    canvas.DrawOval(x, y, size * 0.12f, size, pen);
                });
            });
        }
    }

    /// <summary>
    /// Screen blending can only lighten what lies beneath. The pen is disposed on return, so draw
    /// must use it at once and not keep it.
    /// </summary>
    private static void Haze(SKCanvas canvas, Colour colour, float opacity, float blur, Action<SKPaint> draw)
    {
        using var pen = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        pen.Color = ((SKColor)colour).Faded(opacity);
        pen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        draw(pen);
    }

    /// <summary>Deepens the sides, which draws the eye inwards, then adds halos, beams and glints.</summary>
    private void AddRadiance(SKBitmap picture)
    {
        using var canvas = new SKCanvas(picture);
        using var shade = new SKPaint { BlendMode = SKBlendMode.SoftLight };
        SKColor dusk = (Colour)0x38105C;
        SKColor[] across = [dusk.Faded(0.4f), dusk.Faded(0), dusk.Faded(0), dusk.Faded(0.4f)];
        shade.Shader = SKShader.CreateLinearGradient(
            default, new(picture.Width, 0), across, [0, 0.22f, 0.78f, 1], SKShaderTileMode.Clamp);
        // Shading comes first so that it does not dull the lights. The middle, from 22% to 78% of
        // the width, is left as it was.
        canvas.DrawPaint(shade);
        foreach (var flourish in _flourishes)
            flourish(canvas);
    }
}
