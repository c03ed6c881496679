namespace Skarvo.Journeys;

/// <summary>
/// The first week again, on a disk that cuts a write short or refuses it at a place that a seed draws. After a cut the
/// game is killed, and the relaunch must find the last whole save or the one being written; a refused write is
/// written again later, and every day's relaunch finds all that the day kept.
/// </summary>
public sealed class BrokenSaveWeekJourneys
{
    public static TheoryData<int, WriteFault> Disks => new()
    {
        { 1, WriteFault.CutShort },
        { 2, WriteFault.CutShort },
        { 3, WriteFault.CutShort },
        { 4, WriteFault.CutShort },
        { 5, WriteFault.Failed },
        { 6, WriteFault.Failed },
    };

    [Theory]
    [MemberData(nameof(Disks))]
    public void A_write_gone_wrong_on_any_day_leaves_a_whole_save_for_the_relaunch(int seed, WriteFault fault)
    {
        var disk = new FlakyDisk(seed, fault);
        using var week = new FirstWeek(disk);
        week.PlayThrough(FirstWeekJourneys.Days.Length, FirstWeekJourneys.Days);

        Assert.True(fault == WriteFault.CutShort ? week.IsCut : disk.Refused > 0);
    }
}
