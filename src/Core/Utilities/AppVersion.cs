using System.Globalization;
using Skarvo.Platform.Devices;

namespace Nolu;

/// <summary>
/// The game's version: four numbers for display, and a copy number that only the bundle code carries.
/// </summary>
public sealed class AppVersion
{
    public const int MAX_MINOR_NUMBER = 99;
    public const int MAX_PATCH_NUMBER = 9;
    public const int MAX_BUILD_NUMBER = 99;
    public const int MAX_COPY_NUMBER = 9;

    public int Major { get; set; }

    public int Minor { get; set; }

    public int Patch { get; set; }

    public int Build { get; set; }

    public int Copy { get; set; }

    /// <summary>The bundle code of a version that is known to be valid.</summary>
    public int BundleCodeLegacy
    {
        get
        {
            Validate();
            return GetBundleCode();
        }
    }

    public static AppVersion FromCurrentVersion() => FromVersionString(Application.Version);

    /// <summary>Reads "1.4.2" and the like. A part that is missing or not a number counts as 0.</summary>
    public static AppVersion FromVersionString(string text)
    {
        var parts = text.Split('.');
        return new AppVersion { Major = Number(0), Minor = Number(1), Patch = Number(2), Build = Number(3) };

        int Number(int index) =>
            int.TryParse(parts.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public string GetVersionString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Major:0}.{Minor:00}.{Patch:0}.{Build:00}");

    public string GetCopyString() => Copy.ToString(CultureInfo.InvariantCulture);

    public int GetBundleCode() => Major * 1_000_000 + Minor * 10_000 + Patch * 1000 + Build * 10 + Copy;

    /// <summary>Throws for the first number that does not fit its digits of the bundle code.</summary>
    public void Validate()
    {
        if (Major < 0)
            throw new ArgumentOutOfRangeException(nameof(Major), Major, "Must be positive");

        Require(nameof(Minor), Minor, MAX_MINOR_NUMBER);
        Require(nameof(Patch), Patch, MAX_PATCH_NUMBER);
        Require(nameof(Build), Build, MAX_BUILD_NUMBER);
        Require(nameof(Copy), Copy, MAX_COPY_NUMBER);
    }

    public bool IsOlderOrSameMajor(int major) => major >= Major;

    /// <summary>Whether that version is a later one, by its major, then its minor, then its patch number.</summary>
    public bool CanUpgradeTo(int major, int minor, int patch) =>
        (major, minor, patch).CompareTo((Major, Minor, Patch)) > 0;

    public bool CanUpgradeTo(AppVersion otherVersion) =>
        CanUpgradeTo(otherVersion.Major, otherVersion.Minor, otherVersion.Patch);

    public override string ToString() => GetVersionString();

    private static void Require(string name, int number, int max)
    {
        if (number < 0 || number > max)
            throw new ArgumentOutOfRangeException(name, number, $"Range: 0-{max}");
    }
}
