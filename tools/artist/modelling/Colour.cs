using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>A colour in linear light. Written as sRGB hex (<c>0xFF66AA</c>); converts to and from Skia's.</summary>
internal readonly record struct Colour(Vector3 Linear)
{
    public static implicit operator Colour(int rgb) => new SKColor((uint)rgb);

    public static implicit operator Colour(SKColor colour) =>
        new(new Vector3(Decode(colour.Red), Decode(colour.Green), Decode(colour.Blue)));

    public static implicit operator SKColor(Colour colour) =>
        new(Encode(colour.Linear.X), Encode(colour.Linear.Y), Encode(colour.Linear.Z));

    public Colour Mix(Colour other, float amount) => new(Vector3.Lerp(Linear, other.Linear, Maths.Saturate(amount)));

    /// <summary>Towards white, from 0 to 1.</summary>
    public Colour Lighter(float amount) => Mix(new Colour(Vector3.One), amount * amount * 0.6f + amount * 0.4f);

    /// <summary>Darker and richer rather than greyer, from 0 to 1.</summary>
    public Colour Darker(float amount)
    {
        float peak = MathF.Max(1e-4f, MathF.Max(Linear.X, MathF.Max(Linear.Y, Linear.Z)));
        return new(Vector3.Lerp(Linear, Linear * Linear / peak, amount) * (1 - amount) * (1 - amount * 0.4f));
    }

    private static float Decode(byte value) =>
        value <= 10 ? value / 255f / 12.92f : MathF.Pow((value / 255f + 0.055f) / 1.055f, 2.4f);

    private static byte Encode(float light)
    {
        float value = light <= 0.0031308f ? light * 12.92f : 1.055f * MathF.Pow(light, 1 / 2.4f) - 0.055f;
        return (byte)(Maths.Saturate(value) * 255 + 0.5f);
    }
}
