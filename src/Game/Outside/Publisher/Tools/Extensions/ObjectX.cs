namespace ZundraTools.Core.Extensions;

public static class ObjectX
{
    /// <summary>Destroys the node or component at the end of the frame.</summary>
    /// <returns>Null, for the caller to forget it by.</returns>
    public static T? SafeDestroy<T>(this T? sceneObject)
        where T : SceneObject
    {
        sceneObject?.Destroy();
        return null;
    }
}
