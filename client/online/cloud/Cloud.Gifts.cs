namespace QuindleVimble.Client;

internal sealed partial class Cloud
{
    private const float GiftCheckEvery = 180;

    /// <summary>Claims every gift in the inbox, oldest first, and announces them all in one notice.</summary>
    private async Routine CollectGifts()
    {
        await WaitWhile(() => PlayerIsBusy || _syncing, lookEvery: 2);
        if ((await Send("GET", Endpoint.Inbox)).Read<InboxReply>() is not { } inbox)
            return;

        var haul = new GiftHaul();
        foreach (var gift in inbox.items.Where(item => item.kind == InboxItem.Gift).OrderBy(item => item.id))
        {
            if ((await Send("POST", Endpoint.Claim(gift.id), NoFields)).Read<ClaimReply>() is not { } claim)
                continue;

            var (gold, gems) = (Progress.coins, Progress.gems);
            Progress.Receive(claim.gold, claim.gems);
            _root.Save();
            haul = haul.With(Progress.coins - gold, Progress.gems - gems, gift.note);
        }

        if (haul is { Gold: 0, Gems: 0 })
            return;

        Track("gift_collected", Json.Obj("gold", haul.Gold, "gems", haul.Gems));
        await WaitWhile(() => _root.InLevel, lookEvery: 1);
        _root.GiftArrived(haul.Gold, haul.Gems, haul.Note);
    }

    /// <summary>
    /// What one check's gifts have brought the wallet so far, with the last note that came with something. A full purse
    /// takes less than a gift pays, and the notice tells what it took.
    /// </summary>
    private readonly record struct GiftHaul(int Gold, int Gems, string? Note)
    {
        public GiftHaul With(int gold, int gems, string note) => new(
            Gold + Math.Max(0, gold),
            Gems + Math.Max(0, gems),
            (gold > 0 || gems > 0) && note != "" ? note : Note);
    }
}
