using Skarvo.Platform.Devices;

namespace Game.Menus.Helpers;

/// <summary>The game's version, in small print.</summary>
public sealed class CommitHashUI : UIComponent
{
    public CommitHashUI() => this.With(Kit.Note(Application.Version));
}
