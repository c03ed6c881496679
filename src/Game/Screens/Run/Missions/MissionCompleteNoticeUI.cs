using Game.Menus.Notices;
using Nolu.Audio;

namespace Game.Screens.Run.Missions;

/// <summary>The notice over the run that a mission has reached its target.</summary>
public sealed partial class MissionCompleteNoticeUI : InGamePopupUI
{
    /// <summary>After the achievements and challenges, which ask for more of the player's attention.</summary>
    public static readonly InGamePopupTemplate Template = new("MissionComplete", 2, () => new MissionCompleteNoticeUI());

    private MissionCompleteNoticeUI()
    {
        SoundEffect = AudioSampleID.UI_ChallengeClaimable;
        Banner = Layout();
    }
}
