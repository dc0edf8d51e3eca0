namespace QuindleVimble.Client;

internal sealed partial class GameRoot : Component
{
    /// <summary>The screen that the interface is designed for, in its own units.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    /// <summary>The parent of every screen, card and cover, over the board.</summary>
    public Box UiRoot { get; private set; } = null!;

    /// <summary>The parent of the scenery behind the board.</summary>
    public Box BackRoot { get; private set; } = null!;

    public void SetupUi()
    {
        UiRoot = Ui.Rect(new Canvas("UI", DesignSize), "Root").Fill();
        BackRoot = Ui.Rect(new Canvas("UI-Back", DesignSize, CanvasLayer.BehindWorld), "Root").Fill();
    }
}
