using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Meta.Leagues;

/// <summary>
/// A board of riders, the best at the top, which rises into place as it opens. The tournaments' pages show theirs in
/// it too.
/// </summary>
public sealed class LeagueLeaderboardPageUI() : BaseLeagueListPageUI(Space.Tiny)
{
    /// <summary>How far below its place the board starts as it opens.</summary>
    public const float BumpOffset = 100;

    // The board rises by a fifth of a second.
    private const float BumpSeconds = 0.2f;

    private FeedbackPlayer? bump;

    /// <summary>Whether the board is still rising into place.</summary>
    public bool IsBumping => bump?.IsPlaying ?? false;

    /// <summary>How far below its place the board is now.</summary>
    public float BumpShown => -Rows.Widget.AnchoredPosition.Y;

    // The shade is at its darkest once the first row has gone under it.
    protected override float ShadeReach => LeagueLeaderboardProfileUI.Height + Space.Small;

    /// <summary>Starts the board below its place and moves it up into it.</summary>
    public void BumpView()
    {
        bump ??= new FeedbackPlayer(this,
            Animate.Offset(Rows).FromTo(new Vector2(0, -BumpOffset), Vector2.Zero, BumpSeconds, Ease.Linear));
        bump.Play();
    }
}
