using System.Text;
using Game.Foundation.Assets;
using Skarvo.Platform.Localization;

namespace Game.Menus.Settings;

/// <summary>The people behind the game, by role, in the order they are shown.</summary>
public sealed class CreditsSettings : SingletonAsset<CreditsSettings>
{
    /// <summary>The look of a role's title, with one placeholder for it.</summary>
    public Term titleFormat = new("CreditsRole");

    public CreditsData[] credits = [];

    /// <summary>Each role's title on a line, its names on the lines below, and an empty line after them.</summary>
    public string GetText()
    {
        var text = new StringBuilder();
        foreach (var entry in credits)
        {
            text.Append(titleFormat.Format(entry.title.Text)).Append('\n');
            foreach (var name in entry.names)
                text.Append(name).Append('\n');
            text.Append('\n');
        }

        return text.ToString();
    }

    public sealed class CreditsData
    {
        /// <summary>The role, in the player's language.</summary>
        public Term title = new("");
        public string[] names = [];
    }
}
