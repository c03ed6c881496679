using CloudSave.UI;
using Game.Foundation.Boot;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Adverts.Local;
using Game.Screens.Meta.Consent;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Zundra.GrellSDK;

namespace Skarvo.Tools.RandomPlay;

/// <summary>
/// What is on the screen, in words: its pages, popups, dialogs and toasts, and the controls within reach.
/// </summary>
internal static class OnScreen
{
    private static readonly Type[] Kinds =
    [
        typeof(BasePageUI), typeof(PopupUI), typeof(ConsentScreen_UI), typeof(AdvertCard), typeof(ServiceDialog),
        typeof(UI_CloudSavePickDialog), typeof(CloudSaveConfirmDialog), typeof(GameToastNotification),
    ];

    private static readonly HashSet<Type> Types = [.. typeof(SkarvoGame).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && Kinds.Any(type.IsAssignableTo))];

    public static IEnumerable<string> All => Types.Select(type => type.Name);

    public static List<string> Open() => [.. SceneManager.FindAll<Component>()
        .Select(component => component.GetType()).Where(Types.Contains).Select(type => type.Name)];

    /// <summary>The controls that a click would reach, each under a name that none of the others has.</summary>
    public static List<(string Name, Control Control)> Controls() => [.. SceneManager.FindAll<Control>()
        .Where(control => control is { IsInteractable: true, Widget.IsReachable: true })
        .GroupBy(NameOf)
        .SelectMany(alike => alike.Select((control, i) => (i == 0 ? alike.Key : $"{alike.Key} {i + 1}", control)))];

    private static string NameOf(Control control) => control.Node.GetAllInChildren<Label>()
        .Select(label => label.Text.Term?.Key).FirstOrDefault(key => key is not null) ?? control.GetType().Name;
}
