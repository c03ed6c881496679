using Nolu.Rewards;
using Skarvo.Platform.Drawing;

namespace Game.Screens.Meta.Missions;

/// <summary>What one mission row shows, and where it reports the player's reroll. Built afresh for each opening.</summary>
public sealed class MissionElementUIData
{
    public string title = "";

    /// <summary>x is the progress, y the target.</summary>
    public Vector2 progress;

    public Sprite? icon;

    public RewardDefinition? reward;

    /// <summary>The result of the reroll's advert. Without it the row offers no reroll of its own.</summary>
    public Action<MissionElementUI, bool>? OnRefresh;

    /// <summary>What the refresh button does where there is no <see cref="OnRefresh"/>.</summary>
    public Action<MissionElementUI>? OnSkip;

    /// <summary>The mission's place in its category.</summary>
    public int index;

    public bool isClaimed;

    public bool showAppearFeedback;

    /// <summary>The claim that led to this data was doubled.</summary>
    public bool doubleClaim;

    /// <summary>Celebrate the reward of what the row showed before, whatever the claimed flags say.</summary>
    public bool showRewardFeedback;

    public bool IsComplete => progress.Y <= 0 || progress.X / progress.Y >= 1;
}
