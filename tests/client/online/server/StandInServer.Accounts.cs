using System.Text.Json;

namespace QuindleVimble.Client.Tests;

internal sealed partial class StandInServer
{
    /// <summary>Raised for each guest before the sign-up is answered.</summary>
    public event Action<Account>? SignedUp;

    public List<Account> Accounts { get; } = [];

    /// <summary>The analytics events received, oldest first.</summary>
    public List<JsonElement> Events { get; } = [];

    /// <param name="id">The id that the server gives; one of its own when none is given.</param>
    public Account AddAccount(string? name = null, string? id = null)
    {
        // Numbers follow the length of the list, so they stay distinct as long as no account is
        // removed: the first is QV1000, and the one after 130 accounts is QV1130.
        int number = 1000 + Accounts.Count;
        var account = new Account(id ?? $"QV{number}", name ?? $"Guest{number}");
        Accounts.Add(account);
        return account;
    }

    private static bool IsName(string name) =>
        name.Length is >= 3 and <= 16 && name.All(letter => char.IsLetterOrDigit(letter) || letter == ' ');

    private Account? AccountOf(string id) => Accounts.Find(account => account.Id == id);

    private void MapAccounts()
    {
        MapOpen("POST /v1/auth/guest", _ => SignUp());
        Map("GET /v1/me", call => Answer.Ok(Introduce(call.Me)));
        Map("GET /v1/save", call => call.Me.Save is null ? Answer.NotFound : Answer.Ok(CopyOf(call.Me)));
        Map("PUT /v1/save", PutSave);
        Map("GET /v1/profile", call => Answer.Ok(ProfileOf(call.Me)));
        Map("POST /v1/profile", PostProfile);
        Map("POST /v1/analytics", PostEvents);
    }

    private Answer SignUp()
    {
        var guest = AddAccount();
        // The guest is already in Accounts here, and the answer is built afterwards, so a handler
        // can look the guest up and a name it sets reaches the client.
        SignedUp?.Invoke(guest);
        return Answer.Ok(new { token = guest.Token, playerId = guest.Id, name = guest.Name });
    }

    private static object Introduce(Account me) => new
    {
        playerId = me.Id,
        name = me.Name,
        verifiedStars = me.Stars,
        team = me.Team is { } team ? new { id = team.Id, name = team.Name, role = RoleOf(me) } : null,
    };

    /// <summary>
    /// Without a save, the data is a JSON null beside version 0.
    /// </summary>
    private static object CopyOf(Account me) =>
        new { version = me.SaveVersion, data = JsonElement.Parse(me.Save?.ToJson() ?? "null") };

    private static Answer PutSave(Call call)
    {
        // An absent baseVersion reads as 0, which matches an account that has never stored a save.
        // After one push the version is 1, so a second push based on 0 gets a 409 with the stored
        // copy, from which the client can resolve the conflict.
        if (call.Field<long>("baseVersion") != call.Me.SaveVersion)
            return new Answer(409, CopyOf(call.Me));

        call.Me.Store(PlayerProgress.FromJson(call.Field<JsonElement>("data").GetRawText()));
        return Answer.Ok(new { version = call.Me.SaveVersion });
    }

    private static object ProfileOf(Account me) => new
    {
        name = me.Name,
        avatar = me.Avatar,
        profileDone = me.ProfileDone,
        facebook = me.FacebookUser is not null,
    };

    private static Answer PostProfile(Call call)
    {
        string? name = call.Field<string>("name");
        if (name is not null && !IsName(name))
            return Answer.Refuse(400, "bad name");

        // An absent name keeps the old one, whereas an absent avatar sets 0.
        call.Me.Name = name ?? call.Me.Name;
        call.Me.Avatar = call.Field<int>("avatar");
        call.Me.ProfileDone = true;
        return Answer.Done;
    }

    private Answer PostEvents(Call call)
    {
        Events.AddRange(call.Field<JsonElement[]>("events")!);
        return Answer.Done;
    }
}
