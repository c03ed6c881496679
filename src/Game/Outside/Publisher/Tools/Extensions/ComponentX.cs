using System.Reflection;
using Nolu.Logging;

namespace ZundraTools.Core.Extensions;

public static class ComponentX
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Copies the writable properties and then the fields that the component's own class declares from
    /// <paramref name="source"/>. A property that fails is logged and skipped.
    /// </summary>
    /// <returns>The component, or null when the two are of different classes.</returns>
    public static T? CopyFieldsOf<T>(this T component, Component source)
        where T : Component
    {
        var type = component.GetType();
        if (source.GetType() != type)
            return null;

        foreach (var property in type.GetProperties(Declared))
        {
            if (!property.CanWrite || !property.CanRead || property.GetIndexParameters().Length > 0)
                continue;

            try
            {
                property.SetValue(component, property.GetValue(source));
            }
            catch (Exception failure) when (failure is TargetInvocationException or ArgumentException)
            {
                DevLog.LogError(nameof(ComponentX), "GetCopyOf error");
            }
        }

        foreach (var field in type.GetFields(Declared))
            field.SetValue(component, field.GetValue(source));
        return component;
    }
}
