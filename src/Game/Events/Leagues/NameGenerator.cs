using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Hosting;

namespace Game.Events.Leagues;

/// <summary>
/// The nicknames of generated riders. A seeded pick reproduces a board from its seed; the unseeded pick keeps to
/// the shorter names and avoids those handed out lately.
/// </summary>
public static class NameGenerator
{
    public const int MAX_CHARACTER_LENGTH = 13;
    public const int CACHE_SIZE = 1000;

    // Each pick stops at the first name that is not recent, and after this many takes the last all the same.
    private const int PicksBeforeRepeat = 100;

    private static readonly string[] nameCache = new string[CACHE_SIZE];
    private static uint cacheCount;
    private static uint cacheWriteNext;

    [ProcessWide]
    private static readonly Lazy<string[]> Table =
        new(() => [.. NicknameTable.Load().names]);

    [ProcessWide]
    private static readonly Lazy<string[]> Short =
        new(() => [.. Table.Value.Where(name => name.Length <= MAX_CHARACTER_LENGTH)]);

    /// <summary>In a fixed order, which is part of every board that has been shown.</summary>
    public static IReadOnlyList<string> NameOptions => Table.Value;

    public static int NameOptionsCount => Table.Value.Length;

    private static string[] ShortNames => Short.Value;

    /// <summary>Any name of the table, by one draw from the generator.</summary>
    public static string GetRandomPlayerName(Random random) => NameOptions[random.Next(NameOptions.Count)];

    /// <summary>A short name from the game's chance, one not handed out lately where there is one.</summary>
    /// <param name="preventDuplicate">Whether the name counts as handed out.</param>
    public static string GetRandomPlayerName(bool preventDuplicate)
    {
        var candidates = ShortNames;
        var name = candidates[Rng.Range(0, candidates.Length)];
        for (var pick = 1; pick < PicksBeforeRepeat && IsRecent(name); pick++)
            name = candidates[Rng.Range(0, candidates.Length)];

        if (preventDuplicate)
        {
            if (cacheWriteNext >= CACHE_SIZE)
                cacheWriteNext = 0;
            if (cacheCount < CACHE_SIZE)
                cacheCount++;
            nameCache[cacheWriteNext++] = name;
        }

        return name;
    }

    public static void FlushNameCache()
    {
        Array.Clear(nameCache, 0, (int)cacheCount);
        cacheCount = cacheWriteNext = 0;
    }

    private static bool IsRecent(string name)
    {
        for (var slot = 0; slot < cacheCount; slot++)
        {
            if (string.Equals(nameCache[slot], name, StringComparison.InvariantCultureIgnoreCase))
                return true;
        }

        return false;
    }

    /// <summary>The file of the table.</summary>
    public sealed class NicknameTable
    {
        public const int Count = 662;
        public const string Path = "settings/nicknames.yaml";

        [Length(Count, Count)]
        public required List<string> names;

        public static NicknameTable Load() => ContentLoader.Load<NicknameTable>(Path);
    }
}
