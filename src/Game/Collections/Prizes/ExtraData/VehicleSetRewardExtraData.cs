using Game.Collections.Parts;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Nolu.Rewards;

namespace Game.Collections.Prizes.ExtraData;

/// <summary>A bike with a wheel, as a reward names them.</summary>
public sealed class VehicleSetData
{
    public VehicleID vehicleID;
    public WheelID wheelID;
}

/// <summary>Which bike and wheel a reward gives: a JSON object such as <c>{"vehicleID":12,"wheelID":14}</c>.</summary>
public sealed class VehicleSetRewardExtraData() : BaseRewardExtraData<VehicleSetData?>(null)
{
    public VehicleID VehicleID
    {
        get => Pick?.vehicleID ?? VehicleID.Invalid;
        set => Pick = new VehicleSetData { vehicleID = value, wheelID = Pick?.wheelID ?? default };
    }

    public WheelID WheelID
    {
        get => Pick?.wheelID ?? WheelID.Invalid;
        set => Pick = new VehicleSetData { vehicleID = Pick?.vehicleID ?? default, wheelID = value };
    }

    /// <summary>
    /// A key that is missing leaves its id at 0. Text that is no JSON object gives the first bike on solid wheels.
    /// </summary>
    public static bool TryParse(string? text, out VehicleSetData set)
    {
        set = new VehicleSetData { vehicleID = VehicleID.Skarvo, wheelID = WheelID.Solid };
        try
        {
            if (JToken.Parse(text ?? "") is not JObject json)
                return false;

            set = new VehicleSetData
            {
                vehicleID = (VehicleID)(json.Value<int?>(nameof(VehicleSetData.vehicleID)) ?? 0),
                wheelID = (WheelID)(json.Value<int?>(nameof(VehicleSetData.wheelID)) ?? 0),
            };
            return true;
        }
        catch (Exception error)
            when (error is JsonException or FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }

    protected override string ConvertToString(VehicleSetData? value) => value is null
        ? ""
        : new JObject { [nameof(value.vehicleID)] = (int)value.vehicleID, [nameof(value.wheelID)] = (int)value.wheelID }
            .ToString(Formatting.None);

    protected override VehicleSetData? ConvertToData(string? text) => TryParse(text, out var set) ? set : null;
}
