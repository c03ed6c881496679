using Skarvo.Platform.Storage;

namespace Skarvo.Journeys;

/// <summary>How a write of the save goes wrong.</summary>
public enum WriteFault
{
    /// <summary>The game is killed halfway through the write: part of it is on the disk, and nothing after it.</summary>
    CutShort,

    /// <summary>The disk refuses the write, as a full one does, and takes the next.</summary>
    Failed,
}

/// <summary>A disk that lets a write go wrong, at a place drawn from a seed.</summary>
public sealed class FlakyDisk(int seed, WriteFault fault) : IWriteFaults
{
    public const string Refusal = "The disk refused the write";

    private readonly Random chance = new(seed);
    private int writesLeft = int.MaxValue;

    public WriteFault Fault => fault;

    /// <summary>The file whose write was cut short, once one was; nothing has reached the disk since.</summary>
    public string? CutFile { get; private set; }

    /// <summary>Every write that was asked of the disk.</summary>
    public int Writes { get; private set; }

    /// <summary>The writes that were refused so far.</summary>
    public int Refused { get; private set; }

    /// <summary>While false, every write goes through, as at a quit that is to find a sound disk.</summary>
    public bool IsFlaky { get; set; }

    /// <summary>Draws the write that goes wrong, among the next so many while the disk is flaky.</summary>
    public void DrawWithin(int writes) => writesLeft = chance.Next(1, writes + 1);

    /// <summary>The game launched after the cut finds the disk sound again.</summary>
    public void Mend() => (CutFile, writesLeft) = (null, int.MaxValue);

    public int BeforeWrite(string path, int length)
    {
        Writes++;
        if (CutFile is not null)
            return 0;
        if (!IsFlaky || --writesLeft > 0)
            return length;

        if (fault == WriteFault.Failed)
        {
            Refused++;
            throw new IOException($"{Refusal}: '{path}'");
        }

        CutFile = path;
        return chance.Next(length);
    }
}
