/*
 * Finds the checkout's root by climbing from the program's own folder until one holds the solution
 * file, then keeps that path; running out of parents throws.
 */
namespace Skarvo.Tools;

/// <summary>The checkout that the tools were built in.</summary>
public static class Repository
{
    private const string Solution = "Skarvo.slnx";

    public static string Root => field ??= Above(new DirectoryInfo(AppContext.BaseDirectory));

    private static string Above(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException($"No folder above the program holds {Solution}.")
        : File.Exists(Path.Combine(folder.FullName, Solution)) ? folder.FullName
        : Above(folder.Parent);
}
