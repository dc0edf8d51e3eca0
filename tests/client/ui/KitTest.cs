namespace QuindleVimble.Client.Tests;

/// <summary>A test with a bare root: its canvases on a screen of the design size, and nothing on them.</summary>
public abstract class KitTest : EngineTest
{
    protected KitTest()
    {
        Host.ScreenSize = GameRoot.DesignSize;
        Host.Step();
        CandyArt.Init();
        Root = new Node("root").Add<GameRoot>();
        Root.SetupUi();
    }

    private protected GameRoot Root { get; }

    protected Box Page => Root.UiRoot;

    protected static Sprite Blank(int width, int height, string name = "blank") =>
        new(new ImageTexture(name, new Pixmap(width, height)));

    protected void Tap(Box box) => Host.Tap(box.ScreenRect.Centre);
}
