using Game.Menus.Bars;
using Game.Menus.Home;
using Game.Menus.Pages;
using Game.Outside.Adverts.Local;
using Game.Runs;
using Game.Runs.Modes;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Store.Buttons;
using Game.Screens.Meta.Trials;
using Game.Screens.Run.Levels;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;

namespace Skarvo.Tools.RandomPlay;

// What it does with the pointer and the keys, and how often it does what.
public sealed partial class Monkey
{
    private const int Second = Time.FramesPerSecond;

    private static readonly Key[] RideKeys = [Key.Space, Key.Mouse, Key.PadSouth];
    private static readonly Key[] CommonKeys = [Key.Space, Key.Enter, Key.Escape, Key.Escape, Key.Left, Key.Right];

    private readonly Dictionary<(string Screen, string Control), int> clicks = [];

    // A level starts over at every crash, and would keep the monkey for good.
    private static bool IsInLevel => GameplayController.Instance.CurrentGameModeType == GameModeType.Level;

    private (int Weight, Action Make)[] Moves =>
    [
        (Watch.RiddenBike is null ? 0 : IsInLevel ? 120 : 400, Ride),
        (Watch.RiddenBike is null ? 300 + (600 * UnclickedHere()) : IsInLevel ? 100 : 10, ClickControl),
        (watch.Screen.Contains(nameof(AdvertCard)) ? 600 : 10, Wait),
        (40, ClickAnywhere),
        (70, PressKey),
        (15, HoldKey),
        (15, ToggleKey),
        (25, Drag),
        (15, Scroll),
        (10, Resize),
        (10, Draw),
        (8, LoseFocus),
        (3, Minimise),
        (6, ChangeAdverts),
        (HasSatLongEnough ? 3 : 0, ChangeDay),

        // Only from a screen that it has just come to, or it would slip out of a dead end unnoticed.
        (watch.Played - watch.ScreenChanged < TimeSpan.FromSeconds(3) ? 7 : 0, Relaunch),
    ];

    // A screen with controls that it has never pressed holds it until it has pressed them, or the popups and pages
    // that only a control of another popup leads to would hardly ever be seen.
    private int UnclickedHere() =>
        Math.Min(3, OnScreen.Controls().Count(each => !clicks.ContainsKey((watch.Screen, each.Name))));

    private void MakeMove()
    {
        Pick(Moves, move => move.Weight).Make();

        // Most faults lie where one input follows another before the screen has settled.
        var longestPause = OneOf(1, 4, 15, Second / 2, Second, 2 * Second);
        watch.Wait(chance.Next(longestPause));
    }

    /// <summary>Rides for a while, letting go in the air or not, so that runs get far and also end.</summary>
    private void Ride()
    {
        var (key, frames, airFrames) = (OneOf(RideKeys), chance.Next(15 * Second), OneOf(0, 0, 0, 30, 55, 10 * Second));
        Do($"ride by {key} for {frames} frames, holding for {airFrames} in the air", () =>
        {
            for (var inAir = 0; frames > 0 && Watch.RiddenBike is { } bike; frames -= 2)
            {
                inAir = bike.Grounded || bike.TutorialFreeze.IsFrozen ? 0 : inAir + 2;
                if (Input.IsDown(key) != inAir <= airFrames)
                    Input.PostKey(key, isDown: inAir <= airFrames);
                watch.Wait(2);
            }

            Host.Release(key);
        });
    }

    /// <summary>Favours what it has seldom clicked on this screen, which takes it into every corner.</summary>
    private void ClickControl()
    {
        if (OnScreen.Controls() is [_, ..] controls)
            ClickControl(Pick(controls, each => 1.0 / (1 + clicks.GetValueOrDefault((watch.Screen, each.Name)))));
    }

    /// <param name="isOnce">Whether it clicks once, rather than as a hasty player does, who may click again.</param>
    private void ClickControl((string Name, Control Control) chosen, bool isOnce = false)
    {
        var (name, control) = chosen;
        clicks[(watch.Screen, name)] = clicks.GetValueOrDefault((watch.Screen, name)) + 1;
        var (pixel, times) = (HeadlessHost.PixelOf(control), isOnce ? 1 : OneOf(1, 1, 1, 1, 1, 2, 4));
        for (var i = 0; i < times; i++)
            Do($"click {name}", () => Host.Click(pixel));
    }

    /// <summary>Presses the home page's ride button, if no popup keeps it from a click.</summary>
    private bool RideFromHome() =>
        SceneManager.Find<HomePageUI>()?.PlayButton is { } ride && ClickFirst(each => each == ride, isOnce: false);

    /// <summary>
    /// Takes the next step, if one is within reach, towards buying the dearest card pack: the store's tab, the wheel
    /// until the pack's offer shows, the offer, and the buy button of its popup.
    /// </summary>
    private bool TowardsDearestPack()
    {
        var dearest = DearestPack;
        var buy = SceneManager.Find<CardPackPuchasePopup>() is { BuyButton: var button } popup
            && popup.Data.cardPackData == dearest ? button : null;
        // A second click would land on what the first one opened.
        return ClickFirst(each => each == buy, isOnce: true)
            || ClickFirst(each => each.Node.GetInParents<CardPackButtonUI>()?.Offer == dearest, isOnce: true)
            || ScrollStoreDown()
            || ClickFirst(each => each is MenuTab { PageID: PageID.Store }, isOnce: true);
    }

    /// <summary>
    /// Takes the next step, if one is within reach, towards the offer that unlocks the levels: the trials' tab, the go
    /// button of their levels banner, the dot of the first locked category, and the banner on that category's leaf.
    /// </summary>
    private bool TowardsUnlockOffer()
    {
        var locked = SceneManager.Find<LevelsPageUI>()?.Views.FirstOrDefault(view => !view.IsUnlocked);
        var (banner, dot) = (locked?.UnlockButton, locked?.Indicator);
        var go = SceneManager.Find<TrialsPageUI>()?.Banners.OfType<TrialsPageLevelBannerUI>().FirstOrDefault()?.GoButton;
        return ClickFirst(each => each == banner, isOnce: true)
            || ClickFirst(each => dot is not null && each.Node.GetInParents<MultiViewIndicatorUI>() == dot, isOnce: true)
            || ClickFirst(each => each == go, isOnce: true)
            || ClickFirst(each => each is MenuTab { PageID: PageID.Trials }, isOnce: true);
    }

    /// <summary>Turns the wheel over the store towards its last section, the packs', if the store is within reach.</summary>
    private bool ScrollStoreDown()
    {
        if (SceneManager.Find<StorePageUI>()?.Content.ScrollView is not { IsReachable: true } view)
            return false;

        const int Notches = -2;
        var pixel = HeadlessHost.PixelOf(view);
        Do($"turn the wheel by {Notches} at {pixel}", () => Host.Scroll(pixel, Notches));
        return true;
    }

    /// <summary>Clicks the first control within reach that passes the test, if there is one.</summary>
    private bool ClickFirst(Func<Control, bool> test, bool isOnce)
    {
        if (OnScreen.Controls().FirstOrDefault(each => test(each.Control)) is not { Control: not null } reachable)
            return false;

        ClickControl(reachable, isOnce);
        return true;
    }

    private void ClickAnywhere()
    {
        var pixel = AnyPixel();
        Do($"click at {pixel}", () => Host.Click(pixel));
    }

    private void PressKey()
    {
        var key = AnyKey();
        Do($"press {key}", () => Host.Press(key));
    }

    private void HoldKey()
    {
        var (key, frames) = (OneOf(RideKeys), chance.Next(3 * Second));
        Do($"hold {key} for {frames} frames", () => HoldFor(key, frames));
    }

    /// <summary>Leaves a key down, or lets it go, in the same frame as the next move.</summary>
    private void ToggleKey()
    {
        var key = OneOf(Key.Mouse, AnyKey());
        Do($"{(Input.IsDown(key) ? "let go of" : "keep down")} {key}", () => Input.PostKey(key, !Input.IsDown(key)));
    }

    private void Drag()
    {
        var (from, to, frames) = (AnyPixel(), AnyPixel(), chance.Next(1, Second / 2));
        Do($"drag from {from} to {to} in {frames} frames", () => Host.Drag(from, to, frames));
    }

    private void Scroll()
    {
        var (pixel, notches) = (AnyPixel(), chance.Next(-5, 6));
        Do($"turn the wheel by {notches} at {pixel}", () => Host.Scroll(pixel, notches));
    }

    private void Wait()
    {
        var frames = chance.Next(7 * Second);
        Do($"wait for {frames} frames", () => watch.Wait(frames));
    }

    private void Draw() => Do("draw", () => Host.Draw().Dispose());

    private Key AnyKey() => OneOf(OneOf(CommonKeys), OneOf(CommonKeys), OneOf(Enum.GetValues<Key>()));

    private Vector2 AnyPixel() => new(chance.Next(Display.Width), chance.Next(Display.Height));

    private T OneOf<T>(params ReadOnlySpan<T> choices) => choices[chance.Next(choices.Length)];

    private T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var left = chance.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[0]);
    }
}
