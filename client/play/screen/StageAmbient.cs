/*
 * Animates a stage's background once a frame, in AfterUpdate. The scene picture is scaled and
 * shifted by slow sine waves, while a fixed pool of motes is lit one at a time at random
 * intervals. A mote whose life has run out goes dark and is used again, so no pictures are made
 * after the start.
 */
namespace QuindleVimble.Client;

/// <summary>Keeps a stage alive: its picture breathes, and motes of light drift up in front of it.</summary>
internal sealed class StageAmbient(Box area, Box scene, bool choc) : Component, IAfterUpdate
{
    /// <summary>
    /// Lives of 6 seconds lit every 0.15 seconds would need 40 motes, so this limit can be reached;
    /// lighting then waits for one to go out.
    /// </summary>
    private const int MostMotes = 26;

    private static readonly (Color From, Color To) WarmGold = (new(1, 0.78f, 0.4f), new(1, 0.95f, 0.75f));
    private static readonly (Color From, Color To) PinkToSky = (new(1, 0.75f, 0.95f), new(0.75f, 0.95f, 1));

    private readonly Mote[] _motes = [.. Enumerable.Range(0, MostMotes).Select(index => new Mote(area, index))];
    private float _next;

    public void AfterUpdate()
    {
        float time = Clock.Time;
        // The scale swings between 1.01 and 1.05. It is set before the overhang is worked out,
        // which depends on it.
        scene.Scale = new Vector2(1.03f + 0.02f * MathF.Sin(0.13f * time));

        // The drift stops short of showing the picture's edge.
        var overhang = Vector2.Max(Vector2.Zero, (scene.Size * scene.Scale - area.Size) / 2);
        var drift = new Vector2(14 * MathF.Sin(0.07f * time), 10 * MathF.Cos(0.05f * time));
        scene.Position = Vector2.Clamp(drift, -overhang, overhang);

        // _next moves on only when a mote is lit, so with none to spare the search is repeated on
        // the next frame.
        if (time >= _next && Array.Find(_motes, static mote => !mote.IsLit) is { } spare)
        {
            _next = time + Dice.Between(0.15f, 0.4f);
            spare.Light(choc ? WarmGold : PinkToSky);
        }

        foreach (var mote in _motes)
            mote.Drift(Clock.Delta);
    }

    private sealed class Mote(Box area, int index)
    {
        private readonly Picture _spark = Ui.Image(area, CandyArt.Spark, name: "mote").Hidden();
        private Vector2 _velocity;
        private float _life;
        private float _age;

        /// <summary>
        /// Age and life both start at 0, which makes a new mote count as spare.
        /// </summary>
        public bool IsLit => _age < _life;

        public void Light((Color From, Color To) colors)
        {
            float size = Dice.Between(18, 46);
            _spark.AtCentre(
                area.Width * Dice.Between(-0.5f, 0.5f), area.Height * Dice.Between(-0.5f, 0.2f), size, size);
            _spark.Color = Color.Lerp(colors.From, colors.To, Dice.Next());
            _velocity = new Vector2(Dice.Between(-12, 12), Dice.Between(18, 46));
            _life = Dice.Between(3, 6);
            _age = 0;
        }

        public void Drift(float seconds)
        {
            _age += seconds;
            _spark.Active = IsLit;
            if (!IsLit)
                return;

            float flicker = 0.55f + 0.45f * MathF.Sin(7 * _age + index);
            _spark.Position += _velocity * seconds;
            // Half a sine wave over the life fades the mote in and out: a life of 4 seconds peaks
            // at 2. Only lit motes get here, so _life is above 0 when divided by.
            _spark.Alpha = 0.85f * Maths.Clamp01(MathF.Sin(_age / _life * MathF.PI) * flicker);
        }
    }
}
