/*
 * Checks the online check and the country table, both of which report facts about the device. The
 * first test hands the checker a look-up that it completes by hand, so it decides when and with
 * which address the answer arrives.
 */
using System.Net;
using Game.Foundation.Connectivity;
using Game.Foundation.Countries;
using Nolu.Location;

namespace Game.Tests.Foundation;

public sealed class DeviceFactsTests
{
    [Theory]
    [InlineData("192.0.2.1", 1, true)]
    [InlineData("127.0.0.1", 1, false)]
    [InlineData("192.0.2.1", 6, false)]
    public void The_connectivity_check_answers_once_however_late_the_look_up_is(
        string address, int seconds, bool online)
    {
        using var host =
            new HeadlessHost(new() { Settings = new() { TimeServer = "127.0.0.1", TrustDeviceClock = false } });
        var lookup = new TaskCompletionSource<IPAddress[]>();
        var checker = SceneManager.Root.AddChild(new OnlineChecker(new() { poolDomain = "invalid" }, _ => lookup.Task));
        List<bool> answers = [];

        checker.CheckSmart(answers.Add);
        host.Run(seconds);
        lookup.SetResult([IPAddress.Parse(address)]);
        // Leaves time for a second answer to turn up, which the list would show.
        host.Run(6);
        Assert.Equal([online], answers);
        Assert.Equal(!online, OnlineChecker.IsOnlineStateStale);
    }

    [Fact]
    public void Every_country_has_a_flag_and_keeps_its_stored_number()
    {
        using var host = new HeadlessHost();
        var flags = FlagDatabase.Instance;
        // The first enum value has no flag and is skipped. The flags must also come in the order
        // of the enum.
        Assert.Equal(
            Enum.GetValues<CountryCode>()[1..],
            flags.AvailableCountries.Select(code => flags.GetFlagData(code).CountryCode));
        // Lower case is accepted, and the unknown "XX" gives the same 236 as "US". Inserting a
        // country in the middle of the enum would shift these numbers.
        Assert.Equal([83, 236, 249, 236], new[] { "de", "US", "ZW", "XX" }.Select(code => (int)code.ToCountryCode()));
    }
}
