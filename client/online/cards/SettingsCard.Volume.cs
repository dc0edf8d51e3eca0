namespace QuindleVimble.Client;

internal static partial class SettingsCard
{
    /// <summary>At this volume and below, the fill would be narrower than its own round ends.</summary>
    private const float ThinnestFill = 0.04f;

    /// <summary>A slider that reports and saves every change, with a step button at each end if wanted.</summary>
    public static Slider Volume(
        Box parent, float width, float value, Action<float> changed, bool buttons, GameRoot root)
    {
        var slider = new Slider("volume", parent) { Size = new Vector2(width, 76) };
        AddTrack(slider, inset: buttons ? 92 : 0);
        slider.Show(value);
        ShowFill();
        slider.Changed += volume =>
        {
            ShowFill();
            changed(volume);
            root.SaveLocal();
        };

        if (buttons)
        {
            StepButton(slider, "quieter", "s_ball_purple", "-", step: -0.1f).AtLeft(36, 0, 72, 72);
            StepButton(slider, "louder", "s_ball_orange", "+", step: 0.1f).AtRight(36, 0, 72, 72);
        }

        return slider;

        void ShowFill() => slider.FillBox!.Active = slider.Value > ThinnestFill;
    }

    private static void AddTrack(Slider slider, float inset)
    {
        var track = Ui.Rect(slider, "track").Fill(l: inset, r: inset);
        Ui.Shaped(track, Art.Hub("s_bar_light"), name: "bar").Anchor(0, 0.18f, 1, 0.82f).Blocking();
        var fillArea = Ui.Rect(track, "fillArea").Anchor(0, 0.24f, 1, 0.76f, l: 4, r: 4);
        var handleArea = Ui.Rect(track, "handleArea").Fill(l: 30, r: 30);
        slider.FillBox = Ui.Shaped(fillArea, Art.Hub("s_bar_blue"), name: "fill");
        slider.Knob = Ui.Icon(handleArea, Art.Hub("s_ball_pink"), "knob").AtCentre(0, 0, 68, 68).Blocking();
    }

    /// <summary>A step ends on a tenth, wherever a drag had left the knob.</summary>
    private static Button StepButton(Slider slider, string name, string art, string sign, float step)
    {
        return Ui.ArtButton(slider, Art.Hub(art), sign, Step, fontSize: 54, name);

        void Step() => slider.Value = MathF.Round((slider.Value + step) * 10) / 10;
    }
}
