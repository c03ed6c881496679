namespace Skarvo.Platform.Hosting;

/// <summary>
/// Marks static state that may outlive a game, because it only caches what never changes. All other static state is
/// put back when a headless game ends. On a type, it covers every static field.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ProcessWideAttribute : Attribute;
