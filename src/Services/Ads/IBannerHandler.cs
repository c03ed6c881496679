namespace Nolu.Ads;

/// <summary>The edge of the screen that the banner sits on.</summary>
public enum BannerPosition
{
    Bottom = 0,
    Top = 1,
}

/// <summary>Shows the advert strip along one edge of the screen.</summary>
public interface IBannerHandler
{
    /// <summary>Raised when the banner appears, disappears or changes size, so that screens can make room.</summary>
    event Action? StateChanged;

    /// <summary>The height in screen pixels.</summary>
    int Size { get; }

    BannerPosition Position { get; }

    void Show();

    void Hide();
}
