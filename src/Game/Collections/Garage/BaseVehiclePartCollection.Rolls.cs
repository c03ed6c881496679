using Game.Collections.Garage.State;
using Game.Collections.Parts;
using Game.Menus.Popups;
using Nolu.Utilities;
using SkarvoAnalytics;

namespace Game.Collections.Garage;

public abstract partial class BaseVehiclePartCollection<TEnum, TData>
{
    private bool isRolling;

    public VehicleRouletteSettings RouletteSettings => Settings.rouletteSettings;

    public IReadOnlyList<VehicleCategory> RollableCategories => RouletteSettings.availableCategories;

    /// <summary>The locked parts that a roll can draw.</summary>
    public IEnumerable<TEnum> Rollable => All.Where(id => !State.Contains(id) && IsAvailableForRoll(id));

    public bool HasRollable => Rollable.Any();

    public bool HasMultipleRollable => Rollable.Skip(1).Any();

    public bool IsCompleted => !HasRollable;

    /// <summary>How many parts were unlocked by rolling, which sets the price of the next roll.</summary>
    public int DrawsDone => serviceState is null ? 0 : State.bought;

    /// <summary>Whether a roll was interrupted before the player had claimed it.</summary>
    public bool HasCachedRollAvailable => State.rollData is not null;

    /// <summary>While this collection's unlock popup is open, or about to open again for another draw.</summary>
    public bool IsRolling => isRolling;

    /// <summary>The roll that the player may still decline.</summary>
    public VehiclePartRollData<TEnum>? RollData
    {
        get => State.rollData;
        set
        {
            State.rollData = value;
            SetDirty();
        }
    }

    /// <summary>The kind's unlock popup, an <see cref="IItemUnlockPopup{TData}"/>.</summary>
    protected abstract ITemplate<PopupUI>? PopUp { get; }

    public bool IsAvailableForRoll(TEnum id) =>
        database.TryGetValue(id, out var entry) && RollableCategories.Contains(entry.Category) && entry.IsRollable;

    /// <summary>Unlocks the part and counts it as a draw.</summary>
    public bool UnlockThroughRoulette(TEnum id)
    {
        if (!Unlock(id, select: false))
            return false;

        State.bought++;
        SetDirty();
        return true;
    }

    /// <summary>
    /// Every category with a candidate is equally likely, and then every part within it. A category that a kind
    /// insists on but that has nothing to draw gives way to the one drawn.
    /// </summary>
    /// <param name="ignore">Drawn only when its category, or the whole collection, holds nothing else.</param>
    /// <returns><see cref="InvalidID"/> when there is nothing at all to draw.</returns>
    public TEnum PickRandomUnlockItem(int drawsDone, TEnum ignore)
    {
        var candidates = Rollable.ToLookup(id => database[id].Category);
        if (GetAvailableCategoriesToRoll(ignore) is not { Length: > 0 } categories)
            return Rollable.Contains(ignore) ? ignore : InvalidID;

        var drawn = categories.GetRandom();
        var category = RollCategory(drawn, drawsDone);
        return GetRandomLockedItemFromCategory(candidates.Contains(category) ? category : drawn, ignore);
    }

    /// <summary>The categories that hold a part to draw other than the one to ignore, in catalogue order.</summary>
    public VehicleCategory[] GetAvailableCategoriesToRoll(TEnum ignore) =>
        [.. Rollable.Where(id => !id.Equals(ignore)).Select(id => database[id].Category).Distinct()];

    /// <summary>One of the category's parts, the ignored one only when it is the only one.</summary>
    public TEnum GetRandomLockedItemFromCategory(VehicleCategory category, TEnum ignore)
    {
        TEnum[] parts = [.. Rollable.Where(id => database[id].Category == category)];
        return parts.Length == 1
            ? parts[0]
            : parts.Where(id => !id.Equals(ignore)).DefaultIfEmpty(InvalidID).GetRandom();
    }

    /// <inheritdoc cref="RollNewItemUnlock(VehiclePartUnlockReason, int, ITemplate{PopupUI})"/>
    public TEnum RollNewItemUnlock(VehiclePartUnlockReason reason) => RollNewItemUnlock(reason, DrawsDone, PopUp);

    /// <summary>Draws a part, unlocks it and shows it after a spin. With nothing to draw, nothing opens.</summary>
    /// <returns>The part drawn, or the zero id when there was nothing to draw.</returns>
    public TEnum RollNewItemUnlock(VehiclePartUnlockReason reason, int drawsDone, ITemplate<PopupUI>? popup)
    {
        if (!HasRollable)
            return default;

        // A roll that waits for its claim keeps its own part, so only the part declined last is left out.
        var part = PickRandomUnlockItem(drawsDone, RollData?.previousRoll ?? InvalidID);
        var entry = RollAndUnlockItem(reason, part);
        Show(popup, shown => shown.InitializeAnimated(entry), _ => EndRoll(), unlocked: true);
        return part;
    }

    /// <inheritdoc cref="RollNewRerollableItemUnlock(VehiclePartUnlockReason, int, ITemplate{PopupUI})"/>
    public void RollNewRerollableItemUnlock(VehiclePartUnlockReason reason) =>
        RollNewRerollableItemUnlock(reason, DrawsDone, PopUp);

    /// <summary>
    /// Draws a part and offers it, unlocking it only when it is claimed; declining draws another. The draw is saved
    /// before it is shown, so that a roll cut short comes back with the same part.
    /// </summary>
    public void RollNewRerollableItemUnlock(VehiclePartUnlockReason reason, int drawsDone, ITemplate<PopupUI>? popup)
    {
        if (!HasRollable)
            return;

        var roll = RollData ?? new() { reason = reason, currentRoll = InvalidID, previousRoll = InvalidID };

        // A part that was unlocked in another way meanwhile is no longer on offer.
        if (roll.currentRoll.Equals(InvalidID) || State.Contains(roll.currentRoll))
        {
            roll.currentRoll = PickRandomUnlockItem(drawsDone, roll.previousRoll);
            RollData = roll;
        }

        Show(popup, shown => shown.InitializeAnimated(Get(roll.currentRoll)), unlocked: false, closed: closed =>
        {
            if (closed.HasClaimed)
            {
                ClaimRoll(roll);
                return;
            }

            RollData = new()
            {
                reason = roll.reason,
                rerollsDone = roll.rerollsDone + 1,
                currentRoll = InvalidID,
                previousRoll = roll.currentRoll,
            };

            // The popup that showed the roll has closed, so the next draw is on screen only if a popup of its own opens;
            // if none does, the draw waits for the tile, as one left at a quit does.
            isRolling = false;
            RollNewRerollableItemUnlock(reason, drawsDone, popup);
        });
    }

    /// <summary>Shows a part, unlocking it first if it is not owned yet, in which case it counts as a draw.</summary>
    public void ShowcaseNewItemUnlock(TEnum id)
    {
        var entry = RollAndUnlockItem(VehiclePartUnlockReason.None, id);
        Show(PopUp, shown => shown.Initialize(entry), _ => EndRoll(), unlocked: true);
    }

    /// <summary>Offers again the roll that the player left without a claim, unless it is on screen already.</summary>
    public void TryRollCachedItemUnlock()
    {
        if (RollData is { } roll && !isRolling)
            RollNewRerollableItemUnlock(roll.reason, DrawsDone, PopUp);
    }

    /// <returns>The entry of the part, whether or not it was owned before.</returns>
    public TData RollAndUnlockItem(VehiclePartUnlockReason reason, TEnum id)
    {
        if (UnlockThroughRoulette(id)
            && reason is VehiclePartUnlockReason.BoughtCollectionScreen or VehiclePartUnlockReason.BoughtWidget)
            CollectionAnalytics.LogDesignPurchasedCosmetic();
        return Get(id);
    }

    public void ClearRoll() => RollData = null;

    /// <summary>Lets a kind of part overrule the category that a draw chose.</summary>
    protected virtual VehicleCategory RollCategory(VehicleCategory category, int drawsDone) => category;

    private void ClaimRoll(VehiclePartRollData<TEnum> roll)
    {
        isRolling = false;
        RollAndUnlockItem(roll.reason, roll.currentRoll);
        VehicleService.Instance.OnUnlockRollDoneEvent();
        AdsAnalytics.LogDesignAdCosmeticRerollInARow(roll.rerollsDone);
        ClearRoll();
    }

    /// <summary>
    /// Opens the popup at once, over any other (a part that a popup grants is shown on top of it). When it cannot, a
    /// part that is the player's already ends its roll at once, so that only the show is lost; a part on offer is not
    /// the player's, so its roll finishes nothing and waits, saved, for the tile. A roll that is on screen already
    /// goes on there.
    /// </summary>
    /// <param name="unlocked">Whether the part shown is the player's already.</param>
    private void Show(
        ITemplate<PopupUI>? popup,
        Action<IItemUnlockPopup<TData>> opened,
        Action<IItemUnlockPopup<TData>> closed,
        bool unlocked)
    {
        var wasRolling = isRolling;
        isRolling = true;
        var accepted = popup is not null
            && PopupController.HasInstance
            && popup.ShowPopupOverlay(shown => opened(AsUnlockPopup(shown)), shown => closed(AsUnlockPopup(shown)));
        if (accepted)
            return;

        if (unlocked)
            EndRoll(stillShown: wasRolling);
        else
            isRolling = wasRolling;
    }

    private void EndRoll(bool stillShown = false)
    {
        isRolling = stillShown;
        VehicleService.Instance.OnUnlockRollDoneEvent();
    }

    private IItemUnlockPopup<TData> AsUnlockPopup(PopupUI popup) =>
        popup as IItemUnlockPopup<TData>
        ?? throw new InvalidCastException($"The {AnalyticsTag} unlock popup is no {nameof(IItemUnlockPopup<>)}.");
}
