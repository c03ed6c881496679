/*
 * Takes the revive multipliers or the popup variant from remote configuration; the version of the
 * entry found decides which of the two an update replaces. ReviveController applies it once at
 * start and then registers it as a listener, while ReviveSettings reads the fields afresh at each
 * use.
 */
using Game.ABTest;
using Game.Foundation.RemoteConfig;
using Nolu.GA.RemoteData;
using SkarvoAnalytics;

namespace Game.Runs.Revive;

/// <summary>The revives' multipliers and popup. The authored values hold until remote ones arrive.</summary>
public sealed class ReviveRemoteSettings : IHandleRemoteData
{
    private const string Key = "Revive";
    private const int MultipliersVersion = 1;
    private const int VariantVersion = 3;

    /// <summary>
    /// The length is also the number of revives a run allows, unless the endless run's own
    /// configuration supplies multipliers.
    /// </summary>
    public int[] multipliers = [];
    public int revivePopUpVariant;

    public event Action? OnRemoteDataUpdated;

    public void OnRemoteDataUpdate()
    {
        if (GARemoteSettings.Find(Key, VariantVersion) is not { } entry
            || entry.Read<ReviveRemoteData>() is not { } remote)
            return;

        switch (entry.Version)
        {
            // Keeps the earlier multipliers and raises no event, since ReviveSettings takes the
            // array's length unchecked.
            case MultipliersVersion when remote.multipliers is null:
                return;
            case MultipliersVersion:
                multipliers = remote.multipliers;
                break;
            case VariantVersion:
                revivePopUpVariant = remote.revivePopupVariant;
                break;
            default:
                entry.LogWarningNotSupported();
                return;
        }

        OnRemoteDataUpdated?.Invoke();
    }
}
