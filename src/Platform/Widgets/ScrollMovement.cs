namespace Skarvo.Platform.Widgets;

/// <summary>What happens at the ends of a <see cref="ScrollView"/>.</summary>
public enum ScrollMovement
{
    /// <summary>The content can be pulled past its ends and springs back.</summary>
    Elastic,

    Clamped,
}
