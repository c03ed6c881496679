using Nolu.Lifecycle;
using Nolu.UserConsent;

namespace Game.Foundation.Boot;

/// <summary>
/// Shows the overlay and leads on: to the main scene when consent was given, else to the consent scene.
/// </summary>
public sealed class WexaSplash : Component
{
    private readonly LoadNextSceneAfter goToConsent;
    private readonly LoadNextSceneAfter goToMainGame;

    public WexaSplash(LoadNextSceneAfter goToConsent, LoadNextSceneAfter goToMainGame)
    {
        this.goToConsent = Node.Add(goToConsent);
        this.goToMainGame = Node.Add(goToMainGame);

        // An enabled loader starts by itself, which would let a player past the consent scene.
        goToConsent.Enabled = goToMainGame.Enabled = false;
    }

    protected override void OnStart()
    {
        TransitionOverlay.Instance.Open();
        var hasConsent = Core.RequireService<UserConsentService>().GdprAccepted == ConsentStatus.Accepted;
        (hasConsent ? goToMainGame : goToConsent).GoNow();
    }
}
