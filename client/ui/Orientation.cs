namespace QuindleVimble.Client;

/// <summary>Holds a phone's picture upright or lets it turn. Windows and web pages are left alone.</summary>
internal static class Orientation
{
    public static void Upright() => Choose(Turning.Portrait);

    public static void FollowPhone() => Choose(Turning.Free);

    private static void Choose(Turning turning)
    {
        if (App.Device == DeviceKind.Phone && Screen.Turning != turning)
            Screen.Turning = turning;
    }
}
