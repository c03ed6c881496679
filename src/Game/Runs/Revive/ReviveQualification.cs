namespace Game.Runs.Revive;

/// <summary>Whether a dead bike may ride on, and why. The names are reported to analytics.</summary>
public enum ReviveQualification
{
    DidNotQualify = 0,
    Highscore = 1,
    Challenge = 2,
    Free = 3,

    /// <summary>The bike is revived without an offer.</summary>
    Instant = 4,
    ScoreHigh = 5,
    ScoreLow = 6,
    CompetitionStreak = 7,
    CloseToOpponent = 8,
    FinishStrong = 9,
    OpponentCloseAhead = 10,
    OpponentCloseBehind = 11,
    ScoreShowdownLastChanceToScore = 12,
    ScoreShowdownOpponentAhead = 13,
    ScoreShowdownOpponentCloseBehind = 14,
    GemShowdownLastChanceToScore = 15,
    GemShowdownOpponentAhead = 16,
    GemShowdownOpponentCloseBehind = 17,
}

public static class ReviveQualificationExtension
{
    public static bool IsScoreRelatedQualification(this ReviveQualification qualification) =>
        qualification is ReviveQualification.Highscore or ReviveQualification.ScoreHigh or ReviveQualification.ScoreLow;

    public static bool IsHeadToHeadCompetitionRelated(this ReviveQualification qualification) =>
        qualification is ReviveQualification.CompetitionStreak or ReviveQualification.CloseToOpponent;
}
