using System.Diagnostics.CodeAnalysis;
using Game.Foundation.Save;
using Nolu.Lifecycle;
using Skarvo.Platform.Hosting;

namespace Game.Goals.FreeGifts;

/// <summary>
/// Counts play time towards the next free gift, while the game runs and its window has the focus, and pays a gift
/// that is due. The count holds once the gift is due, and starts again at the claim. The gameplay controller steps it.
/// </summary>
public sealed class FreeGiftHandler : Component
{
    public const string Source = "freeGift";

    private bool freeGiftsEnabled;
    private bool hasUnsavedTime;

    /// <summary>Raised in the frame in which the count reaches the next gift.</summary>
    public event Action? OnGiftDue;

    public IReadOnlyList<FreeGiftRewardEntry> Gifts => FreeGiftSettings.Instance.freeGifts;

    private static FreeGiftProgress Progress => GameDataHandler.Instance.FreeGiftProgress;

    public void Initialize()
    {
        freeGiftsEnabled = HasNextGiftAvailable(out _);

        // A count that no comparison reaches, as a damaged or hand-made save can carry, would hold a gift back for
        // good; one beyond the longest wait counts for no more than it.
        var progress = Progress;
        var longest = FreeGiftSettings.Instance.HighestUnlockSeconds();
        if (freeGiftsEnabled && !(progress.timer >= 0 && progress.timer <= longest))
        {
            progress.timer = float.IsNaN(progress.timer) ? 0 : Math.Clamp(progress.timer, 0, longest);
            progress.SetDirty();
        }
    }

    /// <summary>Runs every frame that the world is not paused in the background.</summary>
    public void HandleUpdate()
    {
        if (!freeGiftsEnabled || !Engine.HasFocus || !TryGetNextGift(out var gift) || CheckGiftTimer(gift, 0))
            return;

        Progress.timer += Time.Delta;
        hasUnsavedTime = true;

        if (!CheckGiftTimer(gift, 0))
            return;

        // A gift that the tile shows as due stays due whatever happens next, a kill before the autosave included.
        MarkTimeForSaving();
        Core.SaveNow();
        OnGiftDue?.Invoke();
    }

    protected override int ExecutionOrder => UpdateOrder.AheadOfSaving;

    protected override void OnQuitting() => MarkTimeForSaving();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            MarkTimeForSaving();
    }

    public bool HasNextGiftAvailable(out int nextGiftIndex)
    {
        nextGiftIndex = Progress.lastGiftReceived + 1;
        return nextGiftIndex < Gifts.Count;
    }

    public bool TryGetNextGift([NotNullWhen(true)] out FreeGiftRewardEntry? gift)
    {
        gift = HasNextGiftAvailable(out var index) && index >= 0 ? Gifts[index] : null;
        return gift is not null;
    }

    public bool CheckGiftTimer(FreeGiftRewardEntry gift, float extraSeconds) =>
        gift.unlockAtSeconds <= Progress.timer + extraSeconds;

    /// <summary>The next gift when it is due within so many seconds more of play, else null.</summary>
    public FreeGiftRewardEntry? GetPendingReward(float extraSeconds) =>
        freeGiftsEnabled && TryGetNextGift(out var gift) && CheckGiftTimer(gift, extraSeconds) ? gift : null;

    /// <returns>Negative once the gift is due.</returns>
    public float GetRemainingSeconds(FreeGiftRewardEntry gift) => Progress.GetRemainingSeconds(gift);

    public bool CanClaim(FreeGiftRewardEntry gift) => Progress.CanClaim(gift, out _);

    /// <summary>Pays the gift when it can be claimed.</summary>
    /// <returns>Whether it was paid.</returns>
    public bool ClaimReward(FreeGiftRewardEntry gift, string placement)
    {
        if (!Progress.TryClaim(gift))
            return false;

        freeGiftsEnabled = HasNextGiftAvailable(out _);
        gift.reward.GetRewards(Source, placement);

        // The tile bursts the gift's gems at once: a kill before the next save must not take them back.
        Core.SaveNow();
        return true;
    }

    // The count alone does not mark the save, which would then be written at every autosave.
    private void MarkTimeForSaving()
    {
        if (!hasUnsavedTime || !GameDataHandler.IsReady)
            return;

        hasUnsavedTime = false;
        Progress.SetDirty();
    }
}
