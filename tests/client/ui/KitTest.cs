namespace QuindleVimble.Client.Tests;

/// <summary>A test with the game's root on a screen of the design size, and nothing on its canvas.</summary>
public abstract class KitTest : EngineTest
{
    protected KitTest()
    {
        Host.ScreenSize = GameRoot.DesignSize;
        Host.Arguments = ["-qv-intro", "off"];
        Game.Start(Host);
        Root.StopRoutines();
        Root.Map.Hide();
        Page.DestroyChildren();
    }

    private protected static GameRoot Root => GameRoot.I;

    protected static Box Page => Root.UiRoot;

    protected static Sprite Blank(int width, int height, string name = "blank") =>
        new(new ImageTexture(name, new Pixmap(width, height)));

    protected void Tap(Box box) => Host.Tap(box.ScreenRect.Centre);
}
