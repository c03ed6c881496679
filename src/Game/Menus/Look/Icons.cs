/*
 * Names the sprites that the menus draw, so that callers need no asset paths. Each property calls
 * Sprite.Load with "icons/" and a lower-case file name whenever it is read, and nothing is kept
 * here. A renamed asset therefore has to be changed in this list, as the compiler does not check
 * the strings. The colour is chosen where the icon is drawn, which lets one sprite serve several
 * states.
 */
using Skarvo.Platform.Drawing;

namespace Game.Menus.Look;

/// <summary>The icons of content/art/icons. All but the gem are white, and take the colour they are drawn in.</summary>
public static class Icons
{
    public static Sprite Back => Sprite.Load("icons/back");
    /// <summary>
    /// The roll tile lays this and Wheel in the same corner and shows one of them, according to
    /// what a tap would roll.
    /// </summary>
    public static Sprite Bike => Sprite.Load("icons/bike");
    public static Sprite Bolt => Sprite.Load("icons/bolt");
    public static Sprite Check => Sprite.Load("icons/check");
    public static Sprite Close => Sprite.Load("icons/close");
    public static Sprite Cloud => Sprite.Load("icons/cloud");
    public static Sprite Crown => Sprite.Load("icons/crown");
    /// <summary>
    /// The roll tile tints it with Palette.Progress when a roll can be afforded and with
    /// Palette.Quiet otherwise.
    /// </summary>
    public static Sprite Dice => Sprite.Load("icons/dice");
    public static Sprite Dot => Sprite.Load("icons/dot");
    public static Sprite Edit => Sprite.Load("icons/edit");
    public static Sprite Endless => Sprite.Load("icons/endless");
    public static Sprite Exit => Sprite.Load("icons/exit");
    public static Sprite Finish => Sprite.Load("icons/finish");
    public static Sprite Flag => Sprite.Load("icons/flag");
    public static Sprite Flame => Sprite.Load("icons/flame");
    public static Sprite Flip => Sprite.Load("icons/flip");
    public static Sprite Garage => Sprite.Load("icons/garage");
    /// <summary>
    /// Has colours of its own, so GemButtonUI passes Color.White to leave them as they are.
    /// </summary>
    public static Sprite Gem => Sprite.Load("icons/gem");
    public static Sprite Ghost => Sprite.Load("icons/ghost");
    /// <summary>
    /// Shared by the free gift tile and the bonus word tile; the latter draws it in Color.Clear,
    /// only to hold the space its letters cover.
    /// </summary>
    public static Sprite Gift => Sprite.Load("icons/gift");
    public static Sprite Grid => Sprite.Load("icons/grid");
    public static Sprite Haptics => Sprite.Load("icons/haptics");
    public static Sprite Heart => Sprite.Load("icons/heart");
    public static Sprite Home => Sprite.Load("icons/home");
    public static Sprite Info => Sprite.Load("icons/info");
    public static Sprite Language => Sprite.Load("icons/language");
    public static Sprite Link => Sprite.Load("icons/link");
    public static Sprite Lock => Sprite.Load("icons/lock");
    public static Sprite Mail => Sprite.Load("icons/mail");
    public static Sprite Medal => Sprite.Load("icons/medal");
    public static Sprite Missions => Sprite.Load("icons/missions");
    public static Sprite Mouse => Sprite.Load("icons/mouse");
    public static Sprite Music => Sprite.Load("icons/music");
    public static Sprite Next => Sprite.Load("icons/next");
    public static Sprite Pause => Sprite.Load("icons/pause");
    public static Sprite Play => Sprite.Load("icons/play");
    public static Sprite Plus => Sprite.Load("icons/plus");
    public static Sprite Prestige => Sprite.Load("icons/prestige");
    public static Sprite Question => Sprite.Load("icons/question");
    public static Sprite Retry => Sprite.Load("icons/retry");
    public static Sprite Rider => Sprite.Load("icons/rider");
    public static Sprite Settings => Sprite.Load("icons/settings");
    public static Sprite Shield => Sprite.Load("icons/shield");
    public static Sprite Sound => Sprite.Load("icons/sound");
    public static Sprite Star => Sprite.Load("icons/star");
    /// <summary>
    /// The file name has a hyphen, so it is not simply the property name in lower case.
    /// </summary>
    public static Sprite StarOutline => Sprite.Load("icons/star-outline");
    public static Sprite Stats => Sprite.Load("icons/stats");
    public static Sprite Store => Sprite.Load("icons/store");
    public static Sprite Ticket => Sprite.Load("icons/ticket");
    public static Sprite Timer => Sprite.Load("icons/timer");
    public static Sprite Trophy => Sprite.Load("icons/trophy");
    public static Sprite Video => Sprite.Load("icons/video");
    public static Sprite Warning => Sprite.Load("icons/warning");
    public static Sprite Wheel => Sprite.Load("icons/wheel");
}
