namespace Game.Menus.Helpers;

/// <summary>Destroys its node when a button is clicked.</summary>
public sealed class DestroyOnClick(Button button) : Component
{
    protected override void OnCreated() => button.Clicked += Node.Destroy;
}
