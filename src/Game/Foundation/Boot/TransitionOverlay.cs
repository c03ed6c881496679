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
