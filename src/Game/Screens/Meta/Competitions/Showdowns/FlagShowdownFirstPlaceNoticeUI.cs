using Game.Menus.Notices;
using Nolu.Audio;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>The notice over the run that the player has reached the flag showdown's target first.</summary>
public sealed class FlagShowdownFirstPlaceNoticeUI : InGamePopupUI
{
    /// <summary>Ahead of the missions' notices: it ends the showdown's flags for the run.</summary>
    public static readonly InGamePopupTemplate Template = new("FlagShowdownFirstPlace", 1, () => new FlagShowdownFirstPlaceNoticeUI());

    private const float Top = 480;

    private FlagShowdownFirstPlaceNoticeUI()
    {
        SoundEffect = AudioSampleID.UI_ChallengeClaimable;
        Banner = new Box(Palette.Panel, Box.Round).Edge(Palette.Action, 2)
            .With(Kit.Row(Space.Small,
                    Kit.Icon(Icons.Flag, Palette.Action, Space.Large),
                    Kit.Lead(Terms.FlagShowdownFirstPlace))
                .Padding(Space.Large, Space.Small))
            .Top(Top).CentreX();
    }
}
