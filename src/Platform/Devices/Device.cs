using System.Net.NetworkInformation;
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Devices;

/// <summary>Facts about this machine. Each data folder counts as a device of its own.</summary>
public static class Device
{
    private const string IdFileName = "device-id";

    /// <summary>Made at first use and kept in the data folder.</summary>
    public static string UniqueId => field ??= ReadOrCreateId();

    public static string Name => Environment.MachineName;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Whether any network is connected. Causes no traffic.</summary>
    public static bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    private static string ReadOrCreateId()
    {
        var path = DataFolder.PathOf(IdFileName);
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
                return stored;

            AtomicFile.WriteText(path, id);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The device id could not be kept: {failure.Message}");
        }

        return id;
    }
}
