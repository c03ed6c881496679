using Game.Collections.Parts;
using Nolu.Location;

namespace Game.Foundation.Profiles;

/// <summary>Anyone who rides in a race: the player or an opponent.</summary>
public interface IMultiplayerProfile
{
    bool IsLocal { get; }

    /// <summary>Tells the riders of one race apart.</summary>
    int UniqueID { get; }

    string Name { get; }
    VehicleID VehicleID { get; }
    WheelID WheelID { get; }
    bool IsEliminated { get; }

    /// <summary>0 while the rider is still in.</summary>
    int RoundEliminated { get; }

    CountryCode CountryCode { get; }
}
