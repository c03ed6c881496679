using Game.Events.Competitions;

namespace Game.Menus.Home.Competitions;

/// <summary>A screen part that follows the state of one competition.</summary>
public interface ICompetitionComponent
{
    void SubscribeToCompetition();

    void SetActive(BaseCompetitionAsset competition);

    void SetAvailable();

    void SetOffline();

    void SetInactive(BaseCompetitionAsset competition);
}
