/*
 * Checks settings that are authored as content and used at run time: conditions, the format of
 * balances, feature switches and references to resources. Most tests parse a short piece of YAML
 * or build the settings object directly, and start a full game only where play time or a relaunch
 * matters. The constants Holds and Fails are set around the play time that the condition test
 * adds.
 */
using Game.Foundation.Assets;
using Game.Foundation.Boot;
using Game.Foundation.Conditions;
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Localization;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

public sealed class SettingsTests
{
    /// <summary>
    /// The test plays 599 seconds, which is 9 minutes and 59 seconds: 9 minutes are reached and 10
    /// are not.
    /// </summary>
    private const string Holds = "condition: !TotalMinutesPlayedCondition { requiredPlayedMinutes: 9 }";
    private const string Fails = "condition: !TotalMinutesPlayedCondition { requiredPlayedMinutes: 10 }";

    /// <summary>
    /// An optional entry that fails does no harm, but it does not count as holding either. Alone it
    /// gives false, and beside one that holds it gives true. An empty list is false for the same
    /// reason.
    /// </summary>
    [Theory]
    [InlineData("[]", false)]
    [InlineData($"[{{ {Holds} }}, {{ condition: !LanguageCondition {{ }} }}]", true)]
    [InlineData($"[{{ {Fails} }}, {{ {Holds} }}]", false)]
    [InlineData($"[{{ {Fails}, mustPass: false }}]", false)]
    [InlineData($"[{{ {Fails}, mustPass: false }}, {{ {Holds} }}]", true)]
    public void Authored_conditions_need_every_required_entry_and_at_least_one_to_hold(string yaml, bool areMet)
    {
        using var game = HeadlessGame.Fresh();
        GameDataHandler.Instance.AddPlayTime(599);

        Assert.Equal(areMet, ContentLoader.Parse<List<SkarvoCondition>>(yaml, "conditions").MetConditions());
    }

    /// <summary>
    /// The amount before rounding chooses the decimals: 99,999 is below 100,000, keeps one decimal
    /// and becomes 100.0k. 10,050 is 10.05 thousands, and its half rounds up to 10.1k.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999", "9999")]
    [InlineData(12_345, "12.3k", "12,3k")]
    [InlineData(10_049, "10.0k", "10,0k")]
    [InlineData(10_050, "10.1k", "10,1k")]
    [InlineData(99_999, "100.0k", "100,0k")]
    [InlineData(100_000, "100k", "100k")]
    [InlineData(123_456, "123k", "123k")]
    [InlineData(999_999, "1000k", "1000k")]
    public void A_balance_is_shortened_to_thousands_rounded_to_the_decimals_it_shows(int amount, string english, string german)
    {
        using var host = new HeadlessHost();
        var format = new FormattingSettings();
        Assert.Equal(english, format.FormatCurrency(amount));
        // The same format object is used again, so the separator must follow the language at the
        // time of the call.
        Localizer.SetLanguage(Language.German);
        Assert.Equal(german, format.FormatCurrency(amount));
    }

    [Fact]
    public void A_switch_changed_at_run_time_is_back_to_its_authored_value_at_the_next_launch()
    {
        // Fresh authored values are expected after the relaunch, so these static switches must not
        // carry over from one game to the next.
        using var game = HeadlessGame.Fresh();
        (FeatureSet.Boosters, FeatureSet.BigWheelMode) = (false, BigWheelMode.Physics);
        Assert.Equal((false, BigWheelMode.Physics), (FeatureSet.Boosters, FeatureSet.BigWheelMode));

        game.Relaunch();
        Assert.Equal((true, BigWheelMode.Normal), (FeatureSet.Boosters, FeatureSet.BigWheelMode));
    }

    [Fact]
    public void A_resource_reference_loads_once_and_a_dangling_one_is_a_content_error()
    {
        var reference = ContentLoader.Parse<ResourceReference>("settings/boot.yaml", "reference");

        Assert.Same(reference.Get<BootSettings>(), reference.Get<BootSettings>());
        // A clone keeps a loaded object of its own, so changing one copy leaves the other alone.
        Assert.NotSame(reference.Get<BootSettings>(), reference.Clone().Get<BootSettings>());
        Assert.Throws<ContentException>(() => ContentLoader.Parse<ResourceReference>("nowhere.yaml", "reference"));
    }
}
