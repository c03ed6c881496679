namespace SkarvoAnalytics;

/// <summary>The player's league, as reported. The names are stored and reported.</summary>
public enum LeagueDimension
{
    League_Iron_1 = 0,
    League_Bronze_1 = 1,
    League_Bronze_2 = 2,
    League_Bronze_3 = 3,
    League_Silver_1 = 4,
    League_Silver_2 = 5,
    League_Silver_3 = 6,
    League_Gold_1 = 7,
    League_Gold_2 = 8,
    League_Gold_3 = 9,
    League_Platinum_1 = 10,
    League_Platinum_2 = 11,
    League_Platinum_3 = 12,
    League_Diamond_1 = 13,
}
