using Game.Foundation.Behaviours;
using Game.Menus.Pages;
using Nolu.SaveSystem;

namespace Game.Menus;

/// <summary>A piece of a screen. Its constructor builds its widgets; its owner then initialises it, once.</summary>
public abstract class GameBehaviorUI : GameBehavior
{
    public Widget Widget => Widget.Of(Node);

    protected static UI UI => UI.Instance;
}

/// <summary>A piece of a screen that shows the data it is initialised with.</summary>
public abstract class GameBehaviorUI<T> : GameBehaviorUI
{
    private T? data;

    /// <exception cref="NoDataException">It has not been initialised.</exception>
    protected T Data => data ?? throw new NoDataException($"{GetType().Name} has not been given its data.");

    public void Initialize(T data)
    {
        this.data = data;
        base.Initialize();
    }

    [Obsolete("Use Initialize(T)")]
    public new void Initialize() => throw new NoDataException();
}
