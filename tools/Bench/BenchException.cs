namespace Skarvo.Tools.Bench;

/// <summary>The game did not do what was to be measured, so there is no figure to give.</summary>
internal sealed class BenchException(string message) : Exception(message);
