namespace SkarvoAnalytics;

/// <summary>The A/B cohort that a player is in. The names are stored and reported.</summary>
public enum CustomDimension01
{
    control = 0,
    ERUN_Control = 40,
    ERUN_A = 41,
    ERUN_B = 42,
    ERUN_C = 43,
    Competition_HeadToHead_Control = 44,
    Competition_HeadToHead_A = 45,
    Competition_HeadToHead_B = 46,
    Competition_HeadToHead_C = 47,
    Competition_ForceCompetition_Con = 48,
    Competition_ForceCompetition_A = 49,
    Competition_ForceCompetition_B = 50,
    Competition_ForceCompetition_C = 51,
    Tutorial_Control = 52,
    Tutorial_A = 53,
}
