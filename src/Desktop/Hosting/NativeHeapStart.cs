using System.Runtime.CompilerServices;

namespace Skarvo.Desktop.Hosting;

/// <summary>Sets up the native heap before any of the game's code runs, whether the game or a tool loads it.</summary>
internal static class NativeHeapStart
{
    [ModuleInitializer]
    internal static void Run() => NativeHeap.HoldFewArenas();
}
