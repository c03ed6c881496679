using Game.Foundation.Profiles;
using Game.Menus;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Profiles;

/// <summary>The player's name. Where it may be edited, it is saved as it is typed.</summary>
public sealed class PlayerProfileNameUI : GameBehaviorUI
{
    private const float PencilSize = 26;

    private readonly TextField inputField;

    public PlayerProfileNameUI(bool allowEditing)
    {
        // The longest names take a second line, rather than small type.
        inputField = Kit.TextField(TypeStyles.Name with { Wraps = true });
        inputField.MaxHeight(2 * TypeStyles.Smallest * TypeStyles.Name.LineHeight);
        inputField.Interactable = allowEditing;
        if (!allowEditing)
            inputField.IgnorePointer();

        // The button is larger than its pencil, and reaches out over the line and the edge of the box around it.
        var face = new Box(Color.Clear, Corner.Button).With(Kit.Icon(Icons.Edit, Palette.Quiet, PencilSize));
        EditNameButton = new KitButton(face, inputField.Focus).Floating().Size(Space.Target).At(0.5f, 0.5f);
        EditNameButton.Widget.Overhangs = true;
        this.With(Kit.Row(Space.Tiny / 2,
            inputField.Grow(), new Stack(EditNameButton).Size(PencilSize).Shown(allowEditing)));
    }

    public KitButton EditNameButton { get; }

    private static PlayerProfileSystem Profile => PlayerProfileSystem.Instance;

    protected override void HandleInitialize()
    {
        inputField.CharacterLimit = Profile.Settings.maxCharacterCount;
        inputField.Text = Profile.GetProfileName();
        inputField.ValueChanged += name => Profile.TryUpdateProfileName(name);
        Profile.OnProfileNameUpdated += OnProfileNameUpdated;
    }

    protected override void OnDestroyed() => Profile.OnProfileNameUpdated -= OnProfileNameUpdated;

    private void OnProfileNameUpdated(string name)
    {
        if (!inputField.IsFocused)
            inputField.Text = name;
    }
}
