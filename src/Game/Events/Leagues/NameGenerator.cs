using System.ComponentModel.DataAnnotations;
using Game.Foundation.Profiles;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Hosting;

namespace Game.Events.Leagues;

/// <summary>
/// The nicknames of generated riders. A seeded pick reproduces a board from its seed; the unseeded pick keeps to
/// the shorter names and avoids those handed out lately. No pick is the name that the player bears now, the default
/// name included, so that the player never meets a rider of the same name.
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

    /// <summary>Any name of the table but the player's, by one draw from the generator.</summary>
    public static string GetRandomPlayerName(Random random) => NotPlayers(random.Next(NameOptions.Count));

    /// <summary>
    /// The default name, which a share of the riders keep, unless the player keeps it too: then the name of the table
    /// at <paramref name="share"/> of its length.
    /// </summary>
    /// <param name="share">From 0 to 1, such as the part of the chance of the default name that a draw used, so that
    /// the draws after it are those of every other board.</param>
    public static string DefaultOrOther(double share)
    {
        var name = PlayerProfileSystem.Instance.GetDefaultPlayerName();
        return IsPlayers(name) ? NotPlayers((int)Math.Clamp(share * NameOptions.Count, 0, NameOptions.Count - 1)) : name;
    }

    /// <summary>Whether the player bears this name now.</summary>
    public static bool IsPlayers(string name) => PlayerProfileSystem.HasInstance
        && string.Equals(name, PlayerProfileSystem.Instance.GetProfileName(), StringComparison.InvariantCultureIgnoreCase);

    /// <summary>A short name from the game's chance, one not handed out lately where there is one.</summary>
    /// <param name="preventDuplicate">Whether the name counts as handed out.</param>
    public static string GetRandomPlayerName(bool preventDuplicate)
    {
        var candidates = ShortNames;
        var name = candidates[Rng.Range(0, candidates.Length)];
        for (var pick = 1; pick < PicksBeforeRepeat && (IsRecent(name) || IsPlayers(name)); pick++)
            name = candidates[Rng.Range(0, candidates.Length)];

        // Every pick was recent: a recent name will do, but never the player's.
        if (IsPlayers(name))
            name = candidates[(Array.IndexOf(candidates, name) + 1) % candidates.Length];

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

    // The next name of the table stands in for the player's, so that the pick takes one draw all the same.
    private static string NotPlayers(int index) =>
        IsPlayers(NameOptions[index]) ? NameOptions[(index + 1) % NameOptions.Count] : NameOptions[index];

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
