using System.Globalization;
using Nolu.Clock;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Platform.Devices;
using SkarvoAnalytics;

namespace Game.Foundation.Cloud;

/// <summary>
/// Where and when a save was made, and how much play is in it: all that is needed to choose between two.
/// </summary>
public sealed class SaveMetaData : WexaSaveData
{
    /// <summary>Local time.</summary>
    public DateTime timeStamp;

    public string? deviceID;
    public string? deviceName;
    public string? gameVersion;

    /// <summary>In whole seconds.</summary>
    public int timePlayed;

    /// <summary>The store's whole text. Only the cloud copy has it.</summary>
    public string? saveData;

    /// <summary>Null for anything but the XML of a record.</summary>
    public static SaveMetaData? FromXml(string xml)
    {
        try
        {
            SaveMetaData? read = null;
            return XmlUtility.ToObject(xml, ref read) ? read : null;
        }
        catch (Exception damage) when (damage is InvalidOperationException or System.Xml.XmlException)
        {
            return null;
        }
    }

    public string GetTimeStampString() => timeStamp.ToString("HH:mm - dd/MM/yyyy", CultureInfo.InvariantCulture);

    public TimeSpan GetTimePlayed() => TimeSpan.FromSeconds(timePlayed);

    public string GetTimePlayedString() => GetTimePlayed().ToString(@"d\d\ hh\:mm", CultureInfo.InvariantCulture);

    public void SetLocalGenericInformation()
    {
        (deviceID, deviceName, gameVersion) = (Device.UniqueId, Device.Name, Application.Version);
        timeStamp = Core.Instance is null ? DeviceClock.LocalNow : CurrentTime.Local;
    }

    /// <summary>Takes the play time of the running game; false when there is none.</summary>
    public bool UpdateNow()
    {
        if (!AnalyticsSaveDataHandler.IsReady)
            return false;

        (timePlayed, timeStamp) = (AnalyticsSaveDataHandler.Instance.SecondsPlayed, CurrentTime.Local);
        return true;
    }

    /// <summary>Takes the play time from a store that no core has loaded; false when it has none.</summary>
    public bool CopyAdditionalGameDataFromSecureSave(SecureStorage store) =>
        store.HasSaveData && PreCloudRunsTrackerSave.TryGet(store, out timePlayed);

    public override string ToString() =>
        $"{deviceName} v{gameVersion}, {GetTimePlayedString()}, {GetTimeStampString()}";
}
