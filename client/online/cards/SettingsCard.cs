/*
 * Builds the settings card from the player's progress: a switch and a slider each for sound and
 * music, the ids, and a last line. `Sound` and `Music` describe their settings as a `Channel`,
 * whose callbacks update both the progress and the running `Sfx`; `Row` draws a channel and
 * connects its controls to those callbacks. The class keeps no state between openings, so `Show`
 * reads the progress afresh each time.
 */
namespace QuindleVimble.Client;

/// <summary>The card with the sound and music controls and the player's ids. Every change is kept at once.</summary>
internal static partial class SettingsCard
{
    public static readonly Color Ink = new(0.16f, 0.27f, 0.55f);

    /// <param name="unlockAll">Offered in test mode only.</param>
    public static void Show(GameRoot root, Action? unlockAll)
    {
        var frame = Art.Hub("s_frame");
        // Single changes are written with `SaveLocal` as they happen; the full `Save` waits until
        // the card closes, so that dragging a slider does not trigger it over and over.
        var card = SocialCards.Frame(root, art: null, title: null, out float h, onClose: root.Save, picture: frame);
        card.Find<Button>("close")!.Place(1, 1, -64, -0.17f * h, 104, 104);
        Ui.Icon(card, Art.Hub("s_ribbon"), "ribbon").AtTop(0, 0.215f * h, 560, 156);
        Ui.Text(card, "Settings", size: 56).AtTop(0, 0.215f * h - 16, 400, 84).Bent(520);
        Row(root, card, Sound(root.Progress), 0.335f * h);
        Row(root, card, Music(root.Progress), 0.535f * h);
        AddIds(card, 0.745f * h);

        // The button needs a handler, test mode and levels still locked. Otherwise the version
        // line takes the same place, so the two never appear together.
        if (unlockAll is not null && TestMode.Active && root.Progress.UnlockedLevel < Levels.Count)
            AddUnlockButton(card, 0.85f * h, unlockAll);
        else
            AddVersion(card, 0.85f * h);
    }

    /// <summary>
    /// `On` and `Volume` are copied as the card opens and do not follow later changes; those pass
    /// through the two callbacks.
    /// </summary>
    private static Channel Sound(PlayerProgress progress) => new(
        "Sound",
        "s_icon_sound",
        progress.sound,
        progress.soundVolume,
        Switch: on =>
        {
            progress.sound = on;
            // With no `Sfx` instance the assignment is skipped, but the choice is still kept in
            // the progress.
            Sfx.I?.Sound = on;
        },
        SetVolume: volume =>
        {
            progress.soundVolume = volume;
            Sfx.I?.SoundVolume = volume;
        });

    private static Channel Music(PlayerProgress progress) => new(
        "Music",
        "s_icon_music",
        progress.music,
        progress.musicVolume,
        Switch: on =>
        {
            progress.music = on;
            Sfx.I?.SetMusic(on);
        },
        SetVolume: volume =>
        {
            progress.musicVolume = volume;
            Sfx.I?.MusicVolume = volume;
        });

    private static void Row(GameRoot root, Box card, Channel channel, float y)
    {
        var plate = Plate(card, channel.Name + "Row", y);
        Ui.Icon(plate, Art.Hub(channel.Tile), "tile").AtLeft(84, 0, 104, 112);
        Ui.Ink(plate, channel.Name, size: 50, Ink, Align.MiddleLeft).AtLeft(290, 2, 240, 70);
        // It starts without a sprite because `Draw` sets the right one below.
        var toggle = Ui.Icon(plate, sprite: null, "switch").AtRight(104, 0, 160, 80);
        // The slider is a child of the card and not of the plate, 118 below the plate's centre, so
        // moving the plate alone would leave it behind.
        var slider = Volume(card, 640, channel.Volume, channel.SetVolume, buttons: true, root)
            .AtTop(0, y + 118, 640, 76);

        // The channel's `On` is fixed, so this local, shared by the click handler and `Draw`,
        // holds the current state.
        bool on = channel.On;
        Draw();
        toggle.OnClick(Ui.WithClickSound(() =>
        {
            on = !on;
            // The switch has to come before `SaveLocal`, since it writes the new value into the
            // progress that is then saved.
            channel.Switch(on);
            Draw();
            root.SaveLocal();
        }));

        void Draw()
        {
            toggle.Sprite = Art.Hub(on ? "s_on" : "s_off");
            // This only dims the slider. It still takes input, so a volume can be set while the
            // channel is off.
            slider.Opacity = on ? 1 : 0.5f;
        }
    }

    private static void AddIds(Box card, float y)
    {
        string id = RichText.Literal(Cloud.PlayerId);
        // The Kingdom ID is the player's id with a prefix: "AB12" would be shown as "K-AB12".
        // Until an id is known, a hint stands in its place.
        string text = id == ""
            ? "Your Player ID and Kingdom ID\nappear when you play online."
            : $"Player ID: {id}\nKingdom ID: K-{id}";

        var plate = Plate(card, "idRow", y);
        Ui.Icon(plate, Art.Hub("s_icon_player"), "player").AtLeft(76, 0, 92, 104);
        Ui.Ink(plate, text, size: 32, Ink, Align.MiddleLeft).Fill(l: 140, b: 8, r: 24, t: 8).BestFit(20, 32, cut: true);
    }

    private static void AddUnlockButton(Box card, float y, Action unlockAll) =>
        Ui.ArtButton(card, Art.Hub("s_btn_blue"), "Unlock all levels", Dialogs.Closing(card, unlockAll), 36, "unlock")
            .AtTop(0, y, 420, 84);

    private static void AddVersion(Box card, float y)
    {
        string line = $"{Game.Title} v{App.Version}  ·  © {Clock.Now.UtcDateTime.Year} The {Game.Title} team";
        Ui.Ink(card, line, size: 28, Ink).AtTop(0, y, 640, 44).Outlined(Color.White).Unwrapped().BestFit(18, 28);
    }

    /// <summary>
    /// The `y` is the plate's centre, as its callers assume when they place other things around it.
    /// </summary>
    private static Picture Plate(Box card, string name, float y) =>
        Ui.Panel9(card, Art.Hub("s_plate"), corner: 0.45f, name).AtTop(0, y, 700, 132);

    /// <summary>The sound or the music: how it stands as the card opens, and how it is changed.</summary>
    private sealed record Channel(
        string Name, string Tile, bool On, float Volume, Action<bool> Switch, Action<float> SetVolume);
}
