using System.ComponentModel.DataAnnotations;
using Game.Motorbike.Cameras;
using Skarvo.Platform.Authoring;

namespace Game.Motorbike.Settings;

/// <summary>What is authored about the player's bike, apart from its handling.</summary>
public sealed class BikeSettings
{
    public const string ContentPath = "settings/bike.yaml";

    /// <summary>Above 0, every press is a pulse of this many seconds; at 0 it lasts as long as the touch.</summary>
    [Range(0f, 10f)]
    public float time;

    public bool blockInputOnDeath;

    /// <summary>The height below which the bike is lost.</summary>
    public required float deathZone;

    [Range(0f, 5f)]
    public float bikeAccelerateFadeOutDuration = 0.2f;

    [Range(0f, 60f)]
    public float minimumAirSecondsForLandShake;

    public required CameraShakeSettings landCamShake;
    public required CameraShakeSettings deathCamShake;

    public static BikeSettings Load() => ContentLoader.Load<BikeSettings>(ContentPath);
}
