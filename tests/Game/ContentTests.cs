using System.Diagnostics;
using Skarvo.Tools.Driving;

namespace Game.Tests;

public sealed class ContentTests
{
    [Fact]
    public async Task Every_content_file_loads_and_every_reference_in_it_leads_somewhere()
    {
        // In a process of its own, because files that other tests have left in a cache would not be read again.
        var dependencies = Path.ChangeExtension(typeof(ContentTests).Assembly.Location, "deps.json");
        var tools = typeof(HeadlessGame).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", ["exec", "--depsfile", dependencies, tools, "content"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var check = Process.Start(start)!;
        var faults = await check.StandardError.ReadToEndAsync();
        await check.WaitForExitAsync();

        Assert.True(check.ExitCode == 0, faults);
    }
}
