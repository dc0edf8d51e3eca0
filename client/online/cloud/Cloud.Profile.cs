namespace QuindleVimble.Client;

internal sealed partial class Cloud
{
    public const string ProfileKey = "quindlevimble.profilePending";

    private bool ProfileIsPending => Store.GetInt(ProfileKey) == 1 && Progress.profileDone;

    /// <summary>
    /// Sends the profile that the player chose, and calls back false only when the server refuses it. One that does
    /// not get there is sent from the save at the next start.
    /// </summary>
    /// <param name="name">None keeps the name that the server has.</param>
    public void SaveProfile(string? name, int avatar, Action<bool> done) =>
        Post(Endpoint.Profile, ProfileBody(name, avatar), reply =>
        {
            // With no name sent, there is none that the player could change to get out of the card.
            bool pending = reply.Unreachable || (!reply.Ok && name is null);
            if (pending)
                Store.Set(ProfileKey, 1);
            else if (reply.Ok)
                Store.Delete(ProfileKey);

            Store.Flush();
            done(reply.Ok || pending);
        });

    private static string ProfileBody(string? name, int avatar) =>
        string.IsNullOrEmpty(name) ? Json.Obj("avatar", avatar) : Json.Obj("avatar", avatar, "name", name);

    private async Routine SyncProfile()
    {
        if (ProfileIsPending)
            await UploadPendingProfile();
        if ((await Send("GET", Endpoint.Profile)).Read<ProfileReply>() is not { } profile)
            return;

        bool newlyLinked = profile.facebook && !Progress.facebook;
        bool differs = profile.profileDone
            && (true, profile.avatar, profile.name) != (Progress.profileDone, Progress.avatar, Progress.playerName);

        // While the player's choice has yet to reach the server, what the server has is the older profile.
        bool replaces = differs && !ProfileIsPending;
        if (!newlyLinked && !replaces)
            return;

        Progress.facebook |= newlyLinked;
        if (replaces)
            (Progress.profileDone, Progress.avatar, Progress.playerName) = (true, profile.avatar, profile.name);

        _root.Save();
        _root.Map.RefreshAvatar();
    }

    private async Routine UploadPendingProfile()
    {
        string body = ProfileBody(Progress.playerName, Math.Max(0, Progress.avatar));
        var reply = await Send("POST", Endpoint.Profile, body);
        if (reply.Ok || reply.Code == ServerReply.BadRequest)
            Store.Delete(ProfileKey);
    }

    internal sealed class ProfileReply : IReplyRecord
    {
        public string name = "";
        public int avatar;
        public bool profileDone;
        public bool facebook;

        public void Repair()
        {
            name = Possible.Name(name);
            avatar = PlayerProgress.AvatarOrNone(avatar);
        }
    }
}
