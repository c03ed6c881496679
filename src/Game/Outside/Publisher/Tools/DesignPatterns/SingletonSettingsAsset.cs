using System.Reflection;
using Skarvo.Platform.Authoring;

namespace ZundraTools.Core.DesignPatterns;

/// <summary>Settings of which the launch loads one, from the settings file that its attribute names.</summary>
public abstract class SingletonSettingsAsset
{
    private static readonly MethodInfo Load = typeof(ContentLoader).GetMethod(nameof(ContentLoader.Load))!;

    /// <summary>The asset of any class that was initialised last; null until the launch has loaded one.</summary>
    public static SingletonSettingsAsset? Instance { get; private protected set; }

    /// <summary>The file of an asset with this name.</summary>
    public static string PathOf(string filename) => $"settings/{filename}.yaml";

    /// <summary>
    /// Call once before the first scene: each class that derives from this one and names its file is loaded from that
    /// file, when there is one, and initialised.
    /// </summary>
    public static void OnBeforeSceneLoad()
    {
        foreach (var type in LoadedTypes.Deriving(typeof(SingletonSettingsAsset)))
        {
            if (type.GetCustomAttribute<SingletonSettingsAssetAttribute>() is not { } named)
                continue;

            var path = PathOf(named.Filename);
            if (!ContentLoader.Exists(path))
                continue;

            try
            {
                ((SingletonSettingsAsset)Load.MakeGenericMethod(type).Invoke(null, [path])!).Initialize();
            }
            catch (TargetInvocationException failed) when (failed.InnerException is { } fault)
            {
                // The loader's own fault names the file, line and field.
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
            }
        }
    }

    /// <summary>Makes this the instance of its class.</summary>
    public abstract void Initialize();
}

/// <inheritdoc cref="SingletonSettingsAsset"/>
public abstract class SingletonSettingsAsset<T> : SingletonSettingsAsset
    where T : SingletonSettingsAsset<T>
{
    /// <summary>Null until the launch has loaded the file.</summary>
    public static new T? Instance { get; private set; }

    /// <summary>Makes this the instance of its class, and the last of all.</summary>
    public override void Initialize() => (Instance, SingletonSettingsAsset.Instance) = ((T)this, this);
}

/// <summary>
/// Names the settings file, without its folder or extension, that a <see cref="SingletonSettingsAsset"/> is loaded from.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SingletonSettingsAssetAttribute(string filename) : Attribute
{
    public string Filename { get; } = filename;
}
