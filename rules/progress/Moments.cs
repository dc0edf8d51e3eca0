namespace QuindleVimble.Rules;

/// <summary>
/// The times and days that the save holds. The game writes only times that its clock has reached, so one from before
/// the epoch or from well after now was never written by it.
/// </summary>
public static class Moments
{
    /// <summary>
    /// How far ahead of this device's clock a sound time may be: another device, whose clock was set a time zone off,
    /// wrote it.
    /// </summary>
    public const long Slack = 24 * 60 * 60;

    /// <summary>
    /// A time within what the clock could have shown: one before the epoch is none (0), and one from well after now is
    /// now, so that no clock waits for it.
    /// </summary>
    public static long Within(long time, long now) => time < 0 ? 0 : time > now + Slack ? now : time;

    /// <summary>A day within what the clock could have shown; one that it could not is none (0), a day long gone.</summary>
    public static int DayWithin(int day, long now) => day < 0 || day > Village.Day(now + Slack) ? 0 : day;
}
