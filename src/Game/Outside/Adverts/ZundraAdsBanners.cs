/*
 * Passes the game's show and hide requests to the network and keeps the wanted state in IsVisible.
 * TrySetBannerState drops repeated requests, Hide stores the height before zeroing it, and Show
 * puts it back. When the network reports a height that contradicts IsVisible, KeepNetworkInLine
 * repeats the matching network call.
 */
using Game.Outside.Publisher;
using Nolu.Ads;
using Skarvo.Platform.Outside;

namespace Game.Outside.Adverts;

/// <summary>Keeps the network's banner in the state that the game wants, at the height that it last had.</summary>
public sealed class ZundraAdsBanners : IBannerHandler
{
    private readonly IAdvertNetwork network;
    private bool hasSetInitialState;
    private bool isCorrecting;
    private int previousSize;

    public ZundraAdsBanners(IAdvertNetwork network)
    {
        this.network = network;
        previousSize = Size;
        network.BannerStateChanged += KeepNetworkInLine;
    }

    public event Action? StateChanged;

    public bool IsVisible { get; private set; }
    public BannerPosition Position => BannerPosition.Bottom;

    public int Size
    {
        get => (int)network.BannerBackgroundSize;
        set => network.BannerBackgroundSize = value;
    }

    public void Show()
    {
        if (!TrySetBannerState(true))
            return;

        if (previousSize != 0)
            Size = previousSize;
        network.ShowBanner(GameSpecific.Settings.BannerBackgroundColor, () =>
        {
            IsVisible = true;
            StateChanged?.Invoke();
            GameSpecific.Settings.BannerShown();
        });
    }

    public void Hide()
    {
        if (!TrySetBannerState(false))
            return;

        // Must run before Size becomes 0 below. A zero is not stored, so the last real height
        // survives.
        if (Size != 0)
            previousSize = Size;
        network.HideBanner();
        Size = 0;
        StateChanged?.Invoke();
    }

    /// <summary>
    /// The first request passes even if it equals the default, so an initial Hide still reaches the
    /// network.
    /// </summary>
    private bool TrySetBannerState(bool wanted)
    {
        if (hasSetInitialState && wanted == IsVisible)
            return false;

        (hasSetInitialState, IsVisible) = (true, wanted);
        return true;
    }

    /// <summary>
    /// The comparison reads as IsVisible == (height &gt; 0): height 0 while shown triggers
    /// ShowBanner, height 50 while shown does nothing.
    /// </summary>
    private void KeepNetworkInLine(float height)
    {
        // A banner that has no height although it is shown would otherwise be shown again without end.
        if (isCorrecting || IsVisible == height > 0)
            return;

        isCorrecting = true;
        if (IsVisible)
            network.ShowBanner();
        else
            network.HideBanner();
        isCorrecting = false;
    }
}
