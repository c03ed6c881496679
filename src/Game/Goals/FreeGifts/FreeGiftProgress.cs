using System.Diagnostics.CodeAnalysis;
using Game.Foundation.Save;
using Nolu.Logging;

namespace Game.Goals.FreeGifts;

/// <summary>The free gifts' section of the game save.</summary>
public sealed class FreeGiftProgress : GameSavePart
{
    internal const string LogCategory = "FreeGiftHandler";

    /// <summary>Seconds counted towards the next gift.</summary>
    public float timer;

    /// <summary>The index of the last gift claimed; -1 before the first.</summary>
    public int lastGiftReceived = -1;

    private static FreeGiftRewardEntry[] Gifts => FreeGiftSettings.Instance.freeGifts;

    /// <summary>
    /// Whether the gift is due and comes after the last one claimed. A gift further on than the next may be claimed
    /// once its own time has come; those between are then skipped.
    /// </summary>
    /// <param name="giftIndex">Its place in the list; -1 when it is not listed, -2 for none.</param>
    public bool CanClaim([NotNullWhen(true)] FreeGiftRewardEntry? gift, out int giftIndex)
    {
        if (gift is null)
        {
            DevLog.LogError(LogCategory, "Gift was null.");
            giftIndex = -2;
            return false;
        }

        giftIndex = Array.IndexOf(Gifts, gift);
        if (giftIndex < 0)
        {
            DevLog.LogError(LogCategory, $"Gift not found in settings {gift}.");
            return false;
        }

        return !HasReceivedRewardIndex(giftIndex) && GetRemainingSeconds(gift) <= 0;
    }

    public bool TryClaim(FreeGiftRewardEntry? gift)
    {
        if (!CanClaim(gift, out var giftIndex))
            return false;

        timer = 0;
        lastGiftReceived = Math.Max(lastGiftReceived, giftIndex);
        SetDirty();
        return true;
    }

    public float GetRemainingSeconds(FreeGiftRewardEntry gift) => gift.GetRemainingSeconds(timer);

    /// <summary>Whether the gift at this place of the list was claimed, or skipped by a later claim.</summary>
    public bool HasReceivedRewardIndex(int index) => lastGiftReceived >= index;
}
