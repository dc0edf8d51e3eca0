namespace QuindleVimble.Client.Tests;

internal sealed partial class HeadlessGame
{
    /// <summary>Every text that is switched on, from back to front and without its tags.</summary>
    public IEnumerable<string> Texts => LiveBoxes.OfType<Label>().Select(label => label.PlainText);

    private IEnumerable<Box> LiveBoxes => Root.UiRoot.Descendants().OfType<Box>().Where(box => box.IsLive);

    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    public void WaitFor(string words, double within = 30) => RunUntil(() => Shows(words), within);

    /// <summary>The frontmost box that has this name, or is a label with this text.</summary>
    public Box Find(string nameOrText) =>
        LiveBoxes.LastOrDefault(box => box.Name == nameOrText || (box as Label)?.PlainText == nameOrText)
        ?? throw new InvalidOperationException($"No \"{nameOrText}\" among: {string.Join(" | ", Texts)}");

    /// <summary>
    /// Taps as a player would: once cards have popped in, and on whatever lies in front at that place.
    /// </summary>
    public void Tap(string nameOrText)
    {
        Run(0.45);
        Host.Tap(Find(nameOrText).ScreenRect.Centre);
    }
}
