using Game.Foundation.Settings;
using Nolu.Logging;

namespace Game.Motorbike.Stunts;

/// <summary>
/// Counts the flips of the current flight twice over: the turns that the bike really makes, and the score-bearing
/// flips, which the mode makes cheaper or dearer after the first.
/// </summary>
public static class FlipHandler
{
    private const string LogCategory = "FlipHandler";

    private static float flipStartingRotation;
    private static float unmodifiedFlipStartingRotation;

    /// <summary>The score-bearing flips of this flight so far.</summary>
    public static int InAirFlips => ModifiedFlips ?? 0;

    /// <summary>As <see cref="InAirFlips"/>, but null until a check has counted anything.</summary>
    public static int? ModifiedFlips { get; private set; }

    /// <summary>The score-bearing flips that the last counting check granted.</summary>
    public static int NewFlips { get; private set; }

    public static int ActualFlips { get; private set; }
    public static bool IsForwardFlip { get; private set; }

    public static void ResetFlipCounts() => (NewFlips, ActualFlips, IsForwardFlip, ModifiedFlips) = (0, 0, false, null);

    /// <summary>Sets the rotation from which both counts are measured.</summary>
    public static void SetStartingRotation(float rotation) =>
        flipStartingRotation = unmodifiedFlipStartingRotation = rotation;

    /// <summary>Counts on to a rotation, and tells whether that granted score-bearing flips.</summary>
    /// <param name="rotation">As <see cref="Bike.GetRotation"/> gives it.</param>
    public static bool CheckFlip(float rotation, IBikeRun run)
    {
        var physics = GameSettings.Physics;
        var isFirst = ActualFlips == 0;
        var degrees = !isFirst ? physics.continuousFlipDegreesAmount
            : run.IsTutorialFinished ? physics.firstFlipDegrees : physics.ftueFlipDegrees;
        var modifiedDegrees = isFirst ? degrees : degrees * run.Rules.GetFlipDegreeModifier;
        if (modifiedDegrees == 0)
        {
            DevLog.LogWarning(
                LogCategory,
                "Flip rotation physics data is not initialized! Stopping flip check "
                + "to prevent division by zero errors.");
            return false;
        }

        var (actualTurn, modifiedTurn) = (rotation - unmodifiedFlipStartingRotation, rotation - flipStartingRotation);
        var (actual, granted) = ((int)Math.Abs(actualTurn / degrees), (int)Math.Abs(modifiedTurn / modifiedDegrees));
        if (actual == 0 && granted == 0)
            return false;

        if (actual > 0)
        {
            unmodifiedFlipStartingRotation += MathF.CopySign(degrees, actualTurn);
            ActualFlips += actual;
            granted = isFirst ? run.Rules.GetScorePerFlip : granted;
        }

        if (granted > 0)
            flipStartingRotation += MathF.CopySign(modifiedDegrees, modifiedTurn);
        (IsForwardFlip, NewFlips, ModifiedFlips) = (modifiedTurn > 0, granted, InAirFlips + granted);
        return granted > 0;
    }
}
