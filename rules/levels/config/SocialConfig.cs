namespace QuindleVimble.Rules;

/// <summary>The rewards for invitations, and when the profile and share prompts come.</summary>
public sealed class SocialConfig
{
    /// <summary>Paid for each invited friend who reaches <see cref="inviteLevel"/>.</summary>
    public int inviteGold = 100;

    public int inviteGems = 10;
    public int inviteLevel = 5;
    public int invitesPerDay = 10;
    public int welcomeGold = 10;
    public int welcomeGems = 10;

    /// <summary>
    /// Numbers of invited friends that earn the gold at the same place in <see cref="inviteMilestoneGold"/>.
    /// </summary>
    public int[] inviteMilestones = [3, 5, 10];

    public int[] inviteMilestoneGold = [100, 200, 500];
    public int facebookGold = 100;
    public int facebookLives = 3;
    public int profileAfterLevels = 3;
    public int shareLevel = 10;

    /// <summary>The finished levels between two prompts of a kind.</summary>
    public int shareEvery = 5;

    internal void Repair()
    {
        inviteGold = Amount.Within(inviteGold);
        inviteGems = Amount.Within(inviteGems);
        inviteLevel = Math.Clamp(inviteLevel, 1, Amount.Most);
        invitesPerDay = Amount.Within(invitesPerDay);
        welcomeGold = Amount.Within(welcomeGold);
        welcomeGems = Amount.Within(welcomeGems);
        inviteMilestones = [.. inviteMilestones.Select(friends => Amount.Within(friends))];
        inviteMilestoneGold = [.. inviteMilestoneGold.Select(gold => Amount.Within(gold))];
        facebookGold = Amount.Within(facebookGold);
        facebookLives = Amount.Within(facebookLives);
        profileAfterLevels = Amount.Within(profileAfterLevels);
        shareLevel = Amount.Within(shareLevel);
        shareEvery = Amount.Within(shareEvery);
    }
}
