namespace Skarvo.Platform.Widgets;

/// <summary>The words with which a layout hands out its keys. See <see cref="Shortcut"/>.</summary>
public static class Shortcuts
{
    extension<T>(T control)
        where T : Control
    {
        /// <summary>Space, Enter and the gamepad's south button press this control.</summary>
        public T MainAction() => Give(control, new Shortcut(KeyRole.Main));

        /// <summary>Esc and the gamepad's east button press this control.</summary>
        public T BackAction() => Give(control, new Shortcut(KeyRole.Back));
    }

    extension<T>(T screen)
        where T : Component
    {
        /// <summary>
        /// Space, Enter and the gamepad's south button run the action while this is the top-most screen.
        /// </summary>
        public T OnMainKey(Action action) => Give(screen, new Shortcut(KeyRole.Main, action));

        /// <summary>Esc and the gamepad's east button run the action while this is the top-most screen.</summary>
        public T OnBackKey(Action action) => Give(screen, new Shortcut(KeyRole.Back, action));
    }

    private static T Give<T>(T owner, Shortcut shortcut)
        where T : Component
    {
        owner.Widget.Node.Add(shortcut);
        return owner;
    }
}
