namespace QuindleVimble.Client;

// The artist paints the ground's paths and lamps from these tables, so repaint it when they change.
internal sealed partial class VillageScreen
{
    /// <summary>The line that each citizen walks along, in ground pixels, in the order of the citizens' ids.</summary>
    public static readonly (Vector2 From, Vector2 To)[] Walks =
    [
        (new(511, 505), new(665, 587)),
        (new(230, 505), new(460, 505)),
        (new(1250, 712), new(1480, 712)),
        (new(985, 612), new(1120, 640)),
        (new(190, 712), new(430, 712)),
        (new(1220, 500), new(1450, 500)),
    ];

    /// <summary>The lanterns of the ground picture's street lamps, in ground pixels.</summary>
    public static readonly Vector2[] Lamps =
    [
        new(755, 243), new(908, 243), new(588, 268), new(1075, 268),
        new(587, 413), new(1086, 413), new(670, 572), new(1000, 572),
    ];
}
