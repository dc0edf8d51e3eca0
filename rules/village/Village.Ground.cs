namespace QuindleVimble.Rules;

public static partial class Village
{
    /// <summary>The size of the ground. Its x runs from the left and its y from the top.</summary>
    public const float GroundW = 1672, GroundH = 941;

    /// <summary>The part of the ground on which buildings and decorations may stand.</summary>
    public const float MinX = 70, MaxX = 1602, MinY = 190, MaxY = 835;

    /// <summary>Where each building stands until it is moved, and the width of its footprint.</summary>
    public static readonly (float X, float Y, float Width)[] Lawns =
    [
        (830, 300, 400),
        (335, 455, 370),
        (1340, 450, 370),
        (1365, 655, 380),
        (315, 655, 380),
        (830, 712, 250),
        (830, 528, 300),
    ];

    public static float Width(BuildingId id) => Lawns[(int)id].Width;

    /// <summary>The nearest place on which something may stand.</summary>
    public static (float X, float Y) Clamp(float x, float y) => (Math.Clamp(x, MinX, MaxX), Math.Clamp(y, MinY, MaxY));

    /// <summary>Where a building stands.</summary>
    public static (float X, float Y) Spot(VillageState village, BuildingId id)
    {
        Fix(village);
        int i = (int)id;
        return village.spotX[i] > 0 ? (village.spotX[i], village.spotY[i]) : (Lawns[i].X, Lawns[i].Y);
    }

    public static void Move(VillageState village, BuildingId id, float x, float y)
    {
        Fix(village);
        (village.spotX[(int)id], village.spotY[(int)id]) = Clamp(x, y);
    }
}
