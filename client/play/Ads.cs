/*
 * Covers the parent with a blocking panel, counts down on it and reports whether it was still
 * there at the end. The close button only destroys the panel; the loop notices that on its next
 * pass, so both endings meet in a single call of done.
 */
namespace QuindleVimble.Client;

/// <summary>Rewarded videos. No advertising service is connected, so a countdown stands in for the video.</summary>
internal static class Ads
{
    public const bool Real = false;

    private const float VideoSeconds = 5;

    /// <summary>Shows a video over the parent, and tells once whether the player watched it to the end.</summary>
    public static void ShowRewarded(GameRoot root, Box parent, string placement, Action<bool> done)
    {
        root.Cloud.Track("ad_rewarded_start", Json.Obj("placement", placement, "real", Real));
        root.Start(StandIn(parent, watched =>
        {
            // The end is tracked before the caller acts on the outcome.
            root.Cloud.Track("ad_rewarded_end", Json.Obj("placement", placement, "watched", watched));
            done(watched);
        }));
    }

    private static async Routine StandIn(Box parent, Action<bool> done)
    {
        var panel = Ui.Image(parent, sprite: null, new Color(0.05f, 0.02f, 0.08f, 0.96f), "AdStandIn")
            .Fill().Blocking();
        Ui.Text(panel, "Sponsored video", size: 60).AtCentre(0, 260, 900, 120);
        Ui.Ink(
            panel, "(test ad - a real video plays here once ads are connected)", size: 34, Color.White.WithAlpha(0.7f))
            .AtCentre(0, 160, 900, 100);
        var countdown = Ui.Text(panel, "", size: 120, new Color(1, 0.85f, 0.3f)).AtCentre(0, -20, 400, 200);
        Ui.ArtButton(panel, Art.Ui("btn_pink"), "Close (no reward)", panel.Destroy, fontSize: 36, "adClose")
            .AtBottom(0, 160, 520, 110);

        // Runs on real time, rounded up for display: 4.2 seconds left shows 5, and 0 is never
        // shown.
        for (float left = VideoSeconds; left > 0 && !panel.IsGone; left -= Clock.RealDelta)
        {
            countdown.Text = $"{MathF.Ceiling(left)}";
            await Wait.Frame;
        }

        // Has to be read before Destroy, after which a video watched to the end would look closed
        // too.
        bool watched = !panel.IsGone;
        panel.Destroy();
        done(watched);
    }
}
