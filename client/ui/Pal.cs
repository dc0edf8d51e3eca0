/*
 * Holds the interface's shared colours as red, green, blue and alpha fractions, and picks a mode's
 * colour by a switch that falls back on one of them.
 */
namespace QuindleVimble.Client;

/// <summary>The game's named flat colours.</summary>
internal static class Pal
{
    public static readonly Color Pink = new(1, 0.31f, 0.64f, 1);
    public static readonly Color Gold = new(1, 0.79f, 0.24f, 1);
    public static readonly Color Green = new(0.30f, 0.82f, 0.38f, 1);
    public static readonly Color Blue = new(0.24f, 0.62f, 1, 1);
    public static readonly Color Purple = new(0.55f, 0.30f, 0.95f, 1);
    /// <summary>
    /// The alpha of 0.94 lets about 6% of what lies behind show through, so the tint seen shifts
    /// with the backdrop.
    /// </summary>
    public static readonly Color Panel = new(0.80f, 0.20f, 0.50f, 0.94f);
    public static readonly Color PanelLight = new(1, 0.97f, 1, 0.97f);
    public static readonly Color Ink = new(0.27f, 0.08f, 0.33f, 1);
    public static readonly Color Grey = new(0.62f, 0.58f, 0.66f, 1);

    /// <summary>The cream paper of a field that sits sunk in a candy rim.</summary>
    public static readonly Color FieldPaper = new(1, 0.985f, 0.95f);

    /// <summary>
    /// A mode with no arm here, such as a newly added one, gets Pink rather than an exception.
    /// </summary>
    public static Color ModeColor(Mode mode) => mode switch
    {
        Mode.Ice => new(0.35f, 0.80f, 1, 1),
        Mode.Treasure => new(1, 0.72f, 0.20f, 1),
        Mode.Volcano => new(1, 0.38f, 0.15f, 1),
        Mode.Ghost => new(0.66f, 0.55f, 1, 1),
        Mode.TimeRush => new(0.30f, 0.85f, 0.45f, 1),
        Mode.Boss => new(0.85f, 0.15f, 0.30f, 1),
        _ => Pink,
    };
}
