namespace Game.Goals.DailyLogin;

/// <summary>A day of the popup's strip, or a bike on its bar, that can be claimed.</summary>
public interface IDailyLoginReward
{
    Widget Transform { get; }

    void PlayClaimFeedback();

    void SetAsClaimed();
}
