using System.Diagnostics.CodeAnalysis;

namespace Skarvo.Platform.Scenes;

/// <summary>A node or a component: something that can be destroyed while references to it live on.</summary>
public abstract class SceneObject
{
    private protected SceneObject()
    {
    }

    /// <summary>True once destruction has been carried out. Plain fields stay readable.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of the frame. Until then it works as before.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
            Scheduler.DestroyLater(this);
    }

    /// <summary>Destroys the object now.</summary>
    public abstract void DestroyImmediately();
}

public static class SceneObjectExtensions
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };
}
