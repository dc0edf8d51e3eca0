/*
 * Lays clear hotspots over one painted bar pinned to the foot of the screen, each calling an
 * action of the village screen. Height, Spans and Layout take their scale from VillageHeader, so
 * footer and header shrink together, and Height must add up the same inset and scale that Layout
 * gives the frame.
 */
namespace QuindleVimble.Client;

/// <summary>The five buttons at the foot of the village.</summary>
internal static class VillageFooter
{
    private const float W = VillageHeader.W;

    /// <summary>
    /// The division comes before the ??, so without art the quotient is null and the height is 121,
    /// not W / 121.
    /// </summary>
    private static float DesignHeight => W / VillageArt.Footer?.Aspect ?? 121;

    /// <summary>How far the footer reaches up a canvas.</summary>
    public static float Height(Vector2 canvas) =>
        ArtFrame.SafeInsets(canvas).Bottom + VillageHeader.Scale(canvas) * DesignHeight;

    /// <summary>Whether the footer reaches from side to side of a canvas.</summary>
    public static bool Spans(Vector2 canvas) => VillageHeader.Scale(canvas) * W > canvas.X - 1;

    public static void Build(Box screen, VillageScreen village)
    {
        var size = new Vector2(W, DesignHeight);
        var bar = ArtFrame.Pinned(screen, VillageArt.Footer, size, alignY: 0, Layout, "Footer");
        // Stops touches between the hotspots from reaching the village behind.
        bar.Picture?.Blocking();
        Hotspot("village", across: 0.158f, width: 90, () => village.Centre(0.5f));
        Hotspot("tasks", across: 0.325f, width: 90, village.Tasks);
        Hotspot("play", across: 0.5f, width: 110, village.Play);
        Hotspot("market", across: 0.675f, width: 90, () => village.Open(BuildingId.Market));
        Hotspot("build", across: 0.844f, width: 90, village.BuildList);

        void Hotspot(string name, float across, float width, Action click) =>
            bar.Hotspot(name, across * W, 0.52f * bar.Size.Y, width, bar.Size.Y, click);
    }

    private static (float Scale, float Offset) Layout(Vector2 canvas) =>
        (VillageHeader.Scale(canvas), ArtFrame.SafeInsets(canvas).Bottom);
}
