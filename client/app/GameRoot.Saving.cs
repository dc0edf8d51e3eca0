/*
 * Loads the configuration and the player's progress at start-up, and writes the progress back to
 * the store. LoadRecords has to run early in OnAttached, because the sound set-up and the first
 * screen read Progress. Text that is absent or is not valid JSON gives way to defaults, so
 * start-up goes on.
 */
using System.Text.Json;

namespace QuindleVimble.Client;

internal sealed partial class GameRoot
{
    public static string SaveKey => TestMode.Active ? TestMode.SaveKey : "quindlevimble.save.v1";

    /// <summary>Writes the progress and, when online, has it pushed to the server soon.</summary>
    public void Save()
    {
        SaveLocal();

        // The server client may save while it is still being made.
        Cloud?.SaveChanged();
    }

    public void SaveLocal()
    {
        Store.Set(SaveKey, Progress.ToJson());
        Store.Flush();
    }

    private void LoadRecords()
    {
        // SaveKey depends on TestMode, so this comes before the progress is looked up under that
        // key.
        TestMode.Init();
        Config = LoadConfig();
        Progress = LoadProgress();
        TestMode.Seed(Progress, Now);
    }

    private static GameConfig LoadConfig()
    {
        try
        {
            if (Resources.Text("Config/game") is { } text)
                return JsonRecords.Overwrite(new GameConfig(), text).Repair();

            Log.Warning("Config/game.json not found, using defaults");
        }
        catch (JsonException failure)
        {
            Log.Warning($"Config/game.json unreadable, using defaults. {failure.Message}");
        }

        return new GameConfig();
    }

    private static PlayerProgress LoadProgress()
    {
        string text = Store.GetText(SaveKey);
        try
        {
            return text == "" ? new PlayerProgress() : PlayerProgress.FromJson(JsonText.Mended(text)).Repair(GameRoot.Now);
        }
        catch (JsonException failure)
        {
            // SetAside runs while this message is built, before the fresh record can be saved over
            // the old text.
            Log.Warning($"save unreadable, starting fresh. {failure.Message} Its text is {SetAside(text)}.");
            return new PlayerProgress();
        }
    }

    /// <summary>Keeps an unreadable save where no other one lies, and says where.</summary>
    private static string SetAside(string text)
    {
        string key = $"{SaveKey}.unreadable";
        // A free key answers with the fallback, which ends the search. So does a key that already
        // holds this same text, so repeated starts add no copies. If .unreadable holds another
        // text, .unreadable.2 is tried next.
        for (int copy = 2; Store.GetText(key, fallback: text) != text; copy++)
            key = $"{SaveKey}.unreadable.{copy}";

        try
        {
            string place = Store.Keep(key, text, ".unreadable");
            Store.Flush();
            return $"kept in {place}";
        }
        catch (IOException failure)
        {
            return $"lost at the next save, since it could not be kept. {failure.Message}";
        }
    }
}
