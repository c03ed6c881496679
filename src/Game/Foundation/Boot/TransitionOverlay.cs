using Nolu;
using Nolu.Lifecycle;

namespace Game.Foundation.Boot;

/// <summary>
/// Covers the window from the launch until a scene is ready: dark at first, then with the title card and the version.
/// </summary>
public sealed partial class TransitionOverlay : SingletonBehaviour<TransitionOverlay>
{
    private static string VersionText
    {
        get
        {
            var version = AppVersion.FromCurrentVersion();
            return $"v{version.Major}.{version.Minor}";
        }
    }

    /// <summary>
    /// Darkens the window over the scene that is leaving, and then calls back. The dark stays over the next scene until
    /// that closes it, as it closes the launch's, so that no picture of the next shows before it is ready.
    /// </summary>
    public static void FadeIntoDark(Action then)
    {
        var overlay = SceneManager.PersistentRoot.AddChild(new TransitionOverlay());
        Motions.FadeIn(overlay.cover, Motions.Spring).Then(then).PlayOn(overlay);
    }

    /// <summary>Brings up the title card. It is drawn in a theme, so the core must be running.</summary>
    public void Open() => ShowTitleCard().PlayOn(this);

    /// <summary>
    /// Lets input through at once, fades, and is gone for good. The texts go at once: the page below has its own in
    /// their places, and the two would read as one through the fade.
    /// </summary>
    public void Close()
    {
        cover.IgnorePointer();
        tagline?.Shown(false);
        version?.Shown(false);
        Motions.FadeOut(cover, Motions.Spring).Then(Node.Destroy).PlayOn(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
    }
}
