/*
 * Builds the booster tray in one of two layouts and keeps it up to date. BuildTray makes a Slot
 * for each entry of Tray, and RefreshBoosters then sets its count and armed ring. The layouts
 * differ in where the slots stand and in what marks an empty one. _tray must exist before
 * BuildTray runs, as everything here is placed on it.
 */
namespace QuindleVimble.Client;

internal sealed partial class GameScreen
{
    public const float SlotY = 94;

    /// <summary>
    /// Matched to Tray by index, so a booster added there needs a position here and in the kit's
    /// SlotX.
    /// </summary>
    public static readonly float[] SlotX = [195, 410, 622, 835];
    public static readonly Booster[] Tray = [Booster.Hammer, Booster.Glove, Booster.Rocket, Booster.Bomb];

    private readonly List<Slot> _slots = [];

    private void BuildTray()
    {
        // The list outlives a level, so the slots of the tray before must go, or refreshing would
        // still reach for their pictures.
        _slots.Clear();
        _slots.AddRange(Tray.Select<Booster, Slot>(_staged ? StageSlot : ClassicSlot));
        RefreshBoosters();
    }

    private Slot StageSlot(Booster kind, int index)
    {
        var at = new Vector2(_kit.SlotX[index], _kit.SlotY);
        var corner = at + _kit.Badge;
        SlotIcon(kind, at, _kit.SlotD * 0.78f);
        // With SlotD at 150 the icon is 117 across, the pressable area 160 and the ring 184, so
        // the ring stands clear of the icon.
        var ring = SlotButton(kind, at, size: _kit.SlotD + 10, ringSize: _kit.SlotD + 34);
        // The plus sits on the same corner as the count; Show lets just one of them be seen.
        var plus = _tray.Image(Art.Ui("badge_plus"), corner.X, corner.Y, 58, 58, "plus");
        return new Slot(kind, ring, CountBadge(corner, size: 58), plus);
    }

    private Slot ClassicSlot(Booster kind, int index)
    {
        var at = new Vector2(SlotX[index], SlotY);

        // The other two are painted on the tray.
        if (kind is Booster.Bomb or Booster.Glove)
            SlotIcon(kind, at - new Vector2(0, 4), size: 128);

        var ring = SlotButton(kind, at, size: 170, ringSize: 210);
        return new Slot(kind, ring, CountBadge(at + new Vector2(60, 58), size: 64), Plus: null);
    }

    private void SlotIcon(Booster kind, Vector2 at, float size) =>
        _tray.Image(BoosterInfo.Of(kind).Icon, at.X, at.Y, size, size, $"{kind}Icon");

    /// <summary>Makes a slot pressable, and returns the ring that shows while its booster is armed.</summary>
    private Picture SlotButton(Booster kind, Vector2 at, float size, float ringSize)
    {
        var ring = _tray.Image(CandyArt.Ring, at.X, at.Y, ringSize, ringSize, "armed");
        ring.Color = new Color(1, 0.95f, 0.45f);
        _tray.Hotspot($"{kind}", at.X, at.Y, size, size, () => BoosterPressed(kind));
        return ring;
    }

    private Label CountBadge(Vector2 at, float size)
    {
        var badge = _tray.Rect("badge", at.X, at.Y, size, size);
        Ui.Image(badge, CandyArt.UiCircle, name: "rim").Fill();
        Ui.Image(badge, CandyArt.UiCircle, new Color(0.86f, 0.16f, 0.5f), "dot").Fill(5, 5, 5, 5);
        return Ui.Text(badge, "", size: 36).Fill().Unwrapped();
    }

    private void RefreshBoosters()
    {
        foreach (var slot in _slots)
            slot.Show(Available(slot.Kind), armed: Board.ArmedBooster == slot.Kind);
    }

    private void PulseArmedSlot()
    {
        // All the rings are scaled, but Show leaves only the armed one active.
        foreach (var slot in _slots)
            slot.Ring.Scale = new Vector2(1 + 0.06f * MathF.Sin(6 * Clock.RealTime));
    }

    private sealed record Slot(Booster Kind, Picture Ring, Label Count, Picture? Plus)
    {
        public void Show(int count, bool armed)
        {
            Count.Text = $"{count}";
            // The label's parent is the badge, so hiding it takes the rim and dot along with the
            // number.
            Count.Parent!.Active = count > 0;
            Plus?.Active = count <= 0;
            Ring.Active = armed;
        }
    }
}
