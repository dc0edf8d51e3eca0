/*
 * Shows short hints, each only a set number of times on a device. CountTip keeps the tally in
 * Store under the tip's key, and the tips then wait before they appear.
 */
namespace QuindleVimble.Client;

internal sealed partial class GameScreen
{
    private const string BlastTipKey = "qv_tip_quindle_blast";
    private const string PauseTipKey = "qv_tip_pause";

    private void QuindleBlastTip()
    {
        // Demo is tested first, so the opening's level does not use up the tip's one showing.
        if (!Demo && CountTip(BlastTipKey, times: 1))
            _root.Start(TipLater("Swap the Quindle Blast with any candy!"));
    }

    private async Routine TipLater(string text)
    {
        await Wait.Seconds(1.1f);
        ShowBanner(text);
    }

    private async Routine PauseTip()
    {
        if (!CountTip(PauseTipKey, times: 3))
            return;

        // Show replaces _ui for the next level, so this HUD is remembered and checked after the
        // wait.
        var hud = _ui;
        await Wait.Seconds(2.4f);
        if (hud.IsGone)
            return;

        var at = _staged ? _kit.Gear + new Vector2(-150, 125) : new Vector2(812, 177);
        var pill = Ui.Image(hud.Px, CandyArt.UiRound, new Color(0.45f, 0.05f, 0.3f, 0.92f), "pauseTip");
        Ui.Text(hud.Place(pill, at.X, at.Y, 380, 74), "Tap the gear to pause", size: 34).Fill();

        const float Life = 4.5f;
        // Unscaled time lets the pill run out its life even while the pause card holds the clock
        // at zero.
        await Tween.Run(Life, k => pill.Scale = new Vector2(1 + 0.04f * MathF.Sin(6 * Life * k)), unscaled: true);
        pill.Destroy();
    }

    /// <summary>Whether a tip is still due on this device. Asking uses up one of its showings.</summary>
    private static bool CountTip(string key, int times)
    {
        int shown = Store.GetInt(key);
        if (shown >= times)
            return false;

        Store.Set(key, shown + 1);
        Store.Flush();
        return true;
    }
}
