/*
 * Pins the text, enum and version helpers on inputs where a simpler rule would give another
 * answer. The cases are independent and share no state beyond the Bits enum, whose AB member
 * overlaps A and B on purpose to tell the two ways of splitting flags apart.
 */
using Nolu.Utilities;
using static Nolu.Utilities.StringCaseUtility;

namespace Nolu.Tests.Utilities;

public sealed class TextAndEnumTests
{
    [Flags]
    private enum Bits
    {
        None = 0,
        A = 1,
        B = 2,
        AB = 3,
        C = 4,
    }

    /// <summary>
    /// The alternating cases count the space as a place: "w" is at index 6, which is even, and so
    /// becomes a capital. Capitalized also starts a new word after an apostrophe or a hyphen and
    /// lowers the rest.
    /// </summary>
    [Theory]
    [InlineData(StringCases.aLtErNaTiNg, "hello world", "HeLlO WoRlD")]
    [InlineData(StringCases.InVeRsE, "hello world", "hElLo wOrLd")]
    [InlineData(StringCases.Capitalized, "o'neil mcDONALD-smith", "O'Neil Mcdonald-Smith")]
    [InlineData(StringCases.Sentences, "ONE.  two? three.\nfour.", "One.  Two? Three.\nFour.")]
    [InlineData(StringCases.FirstToLower, "ABC", "aBC")]
    [InlineData(StringCases.FirstToUpper, "", "")]
    public void Cases_convert(StringCases stringCase, string text, string converted) =>
        Assert.Equal(converted, text.ConvertCase(stringCase));

    /// <summary>
    /// Values come back in the order of their indexes, not of their places in the text, and
    /// brackets and dots in the format are taken literally.
    /// </summary>
    [Theory]
    [InlineData("Level 12 of 40", "Level {0} of {1}", "12|40")]
    [InlineData("(b.a)", "({1}.{0})", "a|b")]
    [InlineData("x", "Level {0}", "")]
    public void A_format_is_reversed(string text, string format, string values) =>
        Assert.Equal(values, string.Join('|', text.Unformat(format)));

    [Fact]
    public void Flags_split_into_members_and_only_exact_names_parse()
    {
        // 7 is 3 + 4, so GetFlags takes AB whole, where GetIndividualFlags goes down to single
        // bits.
        Assert.Equal([Bits.AB, Bits.C], ((Bits)7).GetFlags());
        Assert.Equal([Bits.A, Bits.B], Bits.AB.GetIndividualFlags());
        Assert.Equal([Bits.None], Bits.None.GetFlags());
        // 9 is 8 + 1, and no member covers 8, so nothing is returned, not even A.
        Assert.Empty(((Bits)9).GetFlags());
        Assert.Equal(["A, C", "None"], [((Bits)5).FlagsToString(), ((Bits)8).FlagsToString()]);
        // The wrong case and the number both fall back to the default, A.
        Assert.Equal([Bits.B, Bits.A, Bits.A], new[] { "B", "b", "2" }.Select(text => text.ToEnum(Bits.A)));
    }

    [Theory]
    [InlineData("2", "2.00.0.00", 2_000_000)]
    [InlineData("1.2.3.4.5", "1.02.3.04", 1_023_040)]
    [InlineData("1.x.3", "1.00.3.00", 1_003_000)]
    public void Versions_are_read_leniently(string text, string written, int code)
    {
        var version = AppVersion.FromVersionString(text);

        Assert.Equal((written, code), (version.ToString(), version.BundleCodeLegacy));
    }

    /// <summary>
    /// Numbers are compared from the major one down, so 1.3.0 is later than 1.2.3 despite its lower
    /// patch, and an equal version is no upgrade.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 4, true)]
    [InlineData(1, 3, 0, true)]
    [InlineData(2, 0, 9, true)]
    [InlineData(1, 2, 3, false)]
    [InlineData(1, 1, 9, false)]
    [InlineData(0, 9, 9, false)]
    public void A_later_version_is_an_upgrade_whichever_number_rose(int major, int minor, int patch, bool isLater) =>
        Assert.Equal(isLater, AppVersion.FromVersionString("1.2.3").CanUpgradeTo(major, minor, patch));
}
