using Nolu;
using Nolu.Lifecycle;

namespace Game.Foundation.Boot;

/// <summary>The title card that covers the screen from the launch until a scene is ready, with the version.</summary>
public sealed partial class TransitionOverlay : SingletonBehaviour<TransitionOverlay>
{
    public static string VersionText
    {
        get
        {
            var version = AppVersion.FromCurrentVersion();
            return $"v{version.Major}.{version.Minor}";
        }
    }

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
    }
}
