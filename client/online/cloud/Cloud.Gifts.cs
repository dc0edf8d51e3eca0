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

            var before = (Progress.coins, Progress.gems);
            Progress.Receive(claim.gold, claim.gems);
            _root.Save();
            haul = haul.With(Progress.coins - before.coins, Progress.gems - before.gems, gift.note);
        }

        var (gold, gems) = haul.Gained;
        if (gold == 0 && gems == 0)
            return;

        Track("gift_collected", Json.Obj("gold", gold, "gems", gems));
        await WaitWhile(() => _root.InLevel, lookEvery: 1);
        _root.GiftArrived(gold, gems, haul.Note);
    }

    /// <summary>
    /// How one check's claims have changed the wallet so far, with the last note that came with something. A full purse
    /// takes less than a gift pays, and a later claim may take back what an earlier one paid: the notice tells what the
    /// claims have left in the wallet together.
    /// </summary>
    private readonly record struct GiftHaul(long Gold, long Gems, string? Note)
    {
        public (int Gold, int Gems) Gained => (Amount.Within(Gold), Amount.Within(Gems));

        public GiftHaul With(int gold, int gems, string note) => new(
            Gold + gold,
            Gems + gems,
            (gold > 0 || gems > 0) && note != "" ? note : Note);
    }
}
