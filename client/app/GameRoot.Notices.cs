
namespace QuindleVimble.Client;

internal sealed partial class GameRoot
{
    private const float SocialPromptDelay = 0.6f;

    private string? _welcome;
    private string? _gift;

    /// <summary>Pays the one-time gift of a player who was invited, and says so as soon as the map can.</summary>
    public void InviteWelcome(string? inviter)
    {
        if (!Progress.TakeWelcomeGift(Config))
            return;

        Save();
        string name = string.IsNullOrEmpty(inviter) ? "A friend" : RichText.Literal(inviter);
        var social = Config.social;
        string gift = $"+{Numbers.Text(social.welcomeGold)} Gold Bars   +{Numbers.Text(social.welcomeGems)} Gems";
        _welcome = $"{name} invited you to Quindle Vimble!\n\nWelcome gift:\n{gift}";

        // At start-up there is no map yet, and the welcome waits for the opening to end.
        if (!Intro.Playing && Map is not null)
            IntroFinished();
    }

    /// <summary>Tells of a gift that has been paid: at once on the map, else the next time the map is shown.</summary>
    public void GiftArrived(int gold, int gems, string? note)
    {
        string greeting = string.IsNullOrEmpty(note) ? "A gift from Quindle Vimble!" : RichText.Literal(note);
        _gift = $"{greeting}\n\n{RewardLine(gold, gems)}";
        if (Map.Visible && !InLevel)
            ShowMap();
    }

    public void IntroFinished()
    {
        if (_welcome is null || InLevel)
            return;

        if (Map.Visible)
            GreetOnMap();
        else
            ShowMap();
    }

    /// <summary>What a gift has paid; a part that it paid nothing of is left out.</summary>
    private static string RewardLine(int gold, int gems)
    {
        string bars = gold > 0 ? $"+{Numbers.Text(gold)} Gold Bars" : "";
        string stones = gems > 0 ? $"+{Numbers.Text(gems)} Gems" : "";
        return $"{bars}   {stones}".Trim();
    }

    private void GreetOnMap()
    {
        if (Intro.Playing)
            return;

        if (_gift is not null)
        {
            Map.Notice(_gift, "A gift for you!");
            Sfx.I?.Win();
        }

        if (_welcome is not null)
            Map.Notice(_welcome, "Welcome!");

        if (_gift is null && _welcome is null)
            Start(SocialSoon());

        _gift = _welcome = null;
    }

    private async Routine SocialSoon()
    {
        await Wait.RealSeconds(SocialPromptDelay);
        if (Map.Visible && !InLevel && !Intro.Playing && !CardOpen)
            SocialCards.AfterMap(this);
    }
}
