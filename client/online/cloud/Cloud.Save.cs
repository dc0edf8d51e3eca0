using System.Globalization;
using static System.FormattableString;

namespace QuindleVimble.Client;

internal sealed partial class Cloud
{
    public const string VersionKey = "quindlevimble.saveVersion";

    private const float SaveDelay = 2;

    /// <summary>Keeps pulls and pushes from overlapping.</summary>
    private bool _syncing;

    /// <summary>The real time at which the next push falls due, if one does.</summary>
    private float? _pushAt;

    /// <summary>The version of the server's copy last seen here. A push based on another is refused.</summary>
    private static long SaveVersion
    {
        get => long.TryParse(Store.GetText(VersionKey), CultureInfo.InvariantCulture, out long version) ? version : 0;
        set
        {
            Store.Set(VersionKey, Invariant($"{value}"));
            Store.Flush();
        }
    }

    private bool PushIsDue => _pushAt is not null;

    /// <summary>Has the save pushed as soon as it has been left alone for a moment.</summary>
    public void SaveChanged()
    {
        if (Online)
            _pushAt = Clock.RealTime + SaveDelay;
    }

    /// <summary>Merges the server's copy into the local save and pushes the result.</summary>
    private async Routine PullSave()
    {
        await Wait.Until(() => !_syncing);
        _syncing = true;
        var reply = await Send("GET", Endpoint.Save);
        _syncing = false;

        if (reply.Code == ServerReply.NotFound)
            SaveVersion = 0;
        else if (reply.Ok && SaveReply.Parse(reply.Text) is { } copy)
            Merge(copy);
        else
            return;

        await PushSave();
    }

    /// <param name="retry">When another device pushed first, merge its copy and push once more.</param>
    private async Routine PushSave(bool retry = true)
    {
        await Wait.Until(() => !_syncing);
        _syncing = true;
        _pushAt = null;
        string body = Invariant($$"""{"baseVersion":{{SaveVersion}},"data":{{Progress.ToJson()}}}""");
        var reply = await Send("PUT", Endpoint.Save, body);
        _syncing = false;

        if (reply.Ok && SaveReply.Parse(reply.Text) is { } stored)
        {
            SaveVersion = stored.Version;
        }
        else if (reply.Code == ServerReply.Conflict && retry)
        {
            Merge(SaveReply.Parse(reply.Text));
            await PushSave(retry: false);
        }
    }

    private void Merge(SaveReply? reply)
    {
        if (reply?.Data is null)
            return;

        int starsBefore = Progress.TotalStars;
        Progress.MergeFrom(reply.Data);

        // The save goes first: killed in between, a device that had the version but not the stars would push them away.
        _root.SaveLocal();
        SaveVersion = reply.Version;
        _root.Map.RefreshAvatar();
        if (Progress.TotalStars != starsBefore && !PlayerIsBusy)
            _root.ShowMap();
    }
}
