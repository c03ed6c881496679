namespace Game.Goals.Challenges;

/// <summary>
/// A place for one challenge: the default slot keeps itself filled with the next numbered challenge, and a hidden
/// slot holds the one definition it is dedicated to until that is completed.
/// </summary>
public sealed class ChallengeSlot
{
    public event Action<BaseChallenge?>? OnChallengeAssigned;

    public event Action<BaseChallenge>? OnChallengeProgression;

    public event Action<BaseChallenge>? OnChallengeRemoved;

    public bool keepSlotFilled;

    /// <summary>Whether the slot takes hidden challenges.</summary>
    public bool hidden = true;

    public ChallengeAssetID AssignedChallengeAssetID { get; private set; } = new();

    /// <summary>None while the slot is empty.</summary>
    public BaseChallenge? Challenge { get; private set; }

    private static ChallengeSystem System => ChallengeSystem.Instance;

    public void Initialize()
    {
        System.OnChallengeProgress += OnChallengeProgress;
        AssignToSlot();
    }

    public void AssignDefinition(ChallengeAssetID id) => AssignedChallengeAssetID = id;

    public void AssignToSlot()
    {
        if (Challenge is not null)
            return;

        if (System.TryGetChallenge(AssignedChallengeAssetID, out var asset))
        {
            // A dedicated slot has done its work once its definition is completed.
            if (System.CountDefinitionsCompleted(asset.id) > 0)
                return;

            Challenge = System.GetUnassignedChallenge(asset.id, hidden);
            if (Challenge is null && asset.ConstructChallenge() is { } constructed)
            {
                System.StartChallenge(constructed, asset);
                Challenge = constructed;
            }
        }

        if (keepSlotFilled && System.CanActivateChallenge)
            Challenge = System.GetUnassignedChallenge(hidden) ?? System.StartNewChallenge();

        Challenge?.AssignToSlot(this);
        OnChallengeAssigned?.Invoke(Challenge);
    }

    /// <summary>Takes the held challenge out of the system and fills the slot anew.</summary>
    public void RefreshChallenge()
    {
        if (Challenge is { } held)
        {
            System.RemoveChallenge(held);
            RemoveFromSlot();
        }

        AssignToSlot();
    }

    public void RemoveFromSlot()
    {
        if (Challenge is not { } held)
            return;

        held.RemoveFromSlot(this);
        Challenge = null;
        OnChallengeRemoved?.Invoke(held);
    }

    private void OnChallengeProgress(BaseChallenge challenge)
    {
        if (challenge == Challenge)
            OnChallengeProgression?.Invoke(challenge);
    }
}
