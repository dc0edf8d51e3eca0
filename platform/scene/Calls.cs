namespace QuindleVimble.Platform;

/// <summary>A component that is called once a frame, after input and before routines.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component that is called once a frame, after all updates and routines and before drawing.</summary>
public interface IAfterUpdate
{
    void AfterUpdate();
}

/// <summary>A component that is told when the app loses the player's attention, and may never get it back.</summary>
public interface IAppPause
{
    void AppPaused();
}
