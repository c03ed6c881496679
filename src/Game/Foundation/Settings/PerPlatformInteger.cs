namespace Game.Foundation.Settings;

/// <summary>A number authored for each platform. The desktop plays by Android's.</summary>
public struct PerPlatformInteger
{
    public int android;

    public int Value
    {
        readonly get => android;
        set => android = value;
    }
}
