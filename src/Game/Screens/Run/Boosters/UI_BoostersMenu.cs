using Game.Menus.Popups;
using Game.Motorbike.Drive;
using Game.Runs;
using Game.Runs.Boosters;
using Game.Runs.Modes;
using Skarvo.Platform.Inputs;
using SkarvoAnalytics;

namespace Game.Screens.Run.Boosters;

/// <summary>
/// Offers the boosters while an endless run gets ready. The bike ignores input meanwhile, but the touch that would
/// start it closes the menu, and then goes on to drive.
/// </summary>
public sealed partial class UI_BoostersMenu : PopupUI
{
    /// <summary>Seconds in which a touch is taken for the rest of the one that started the run.</summary>
    private const float CloseDelay = 0.75f;

    private float age;
    private bool waitInputRelease;
    private bool holdsBikeInput;

    private static BoosterManager Manager => BoosterManager.Instance;

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>The upper half of the screen belongs to the rows. A key has no place, and counts as low.</summary>
    private static bool IsTouchLow =>
        Input.IsDown(Key.Space) || Input.IsDown(Key.PadSouth) || UIInput.PointerPosition.Y <= Screen.Centre.Y;

    public void FillEntries()
    {
        foreach (var (entry, booster) in entries.Zip(Manager.GetUIData()))
        {
            entry.SetData(booster);
            entry.onClick += BoosterSelected;
            if (Manager.IsBoosterUnlocked(booster.type) && booster.amountAvailable <= 0)
                BoosterAnalytics.BoosterShown(booster.type);
        }
    }

    /// <summary>Hands the bike back at once; the menu fades while the ride begins.</summary>
    public void ClosePage()
    {
        if (leaveFeedback.IsPlaying || IsClosed)
            return;

        Release();
        this.IgnorePointer();
        leaveFeedback.Play();
        InvokeOnClose();
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        leaveFeedback.Completed += Close;
        Manager.OnBoosterActivated += BoosterActivated;
        Gameplay.OnModeEnded += OnModeEnded;
        BikeInput.DisableInput();
        holdsBikeInput = true;
        enterFeedback.Play();
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        waitInputRelease = Touch.IsDown && (waitInputRelease || age < CloseDelay);

        if (Touch.IsDown && !waitInputRelease && IsTouchLow && panel.Widget.IsReachable)
            ClosePage();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Release();
    }

    private static void BoosterSelected(BoosterType type) => Manager.TryActivateBooster(type);

    private void BoosterActivated(BoosterType type) => ClosePage();

    private void OnModeEnded(GameEndReason reason) => ClosePage();

    private void Release()
    {
        if (!holdsBikeInput)
            return;

        holdsBikeInput = false;
        BikeInput.EnableInput();
        Manager.OnBoosterActivated -= BoosterActivated;
        if (GameplayController.HasInstance)
            Gameplay.OnModeEnded -= OnModeEnded;
        foreach (var entry in entries)
            entry.onClick -= BoosterSelected;
    }
}
