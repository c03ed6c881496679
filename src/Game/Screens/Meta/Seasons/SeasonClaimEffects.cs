/*
 * Picks the claim effect by the kind of reward and starts it at the given point. Shards go through
 * ShardSystem and need a numeric id; the other kinds go to a spawner or the league service. The
 * season end popup combines the results and waits before closing only if something played.
 */
using Game.Collections.Prizes;
using Game.Collections.Shards;
using Game.Events.Leagues;
using Game.Menus.Pages;
using Nolu.Rewards;

namespace Game.Screens.Meta.Seasons;

/// <summary>What flies off a season reward as it is claimed: shards to the collection, currencies to their counters.</summary>
public static class SeasonClaimEffects
{
    /// <param name="position">A point of the canvas.</param>
    /// <returns>Whether anything played.</returns>
    public static bool Show(RewardTrack track, RewardTrack.Step step, Vector2 position)
    {
        if (step.IsShardReward())
        {
            // Data the track holds for this step takes precedence over the step's own; missing or
            // non-numeric text plays nothing.
            var text = track.TryGetExtraData(step, out var rolled) ? rolled : step.extraData;
            if (!int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var number))
                return false;

            return ShardSystem.Instance.PlayShardsFeedback(position, (ShardID)number, step.amount) is not null;
        }

        // Trophies also need a running league service; without one they fall through to false,
        // like an unknown kind.
        if (step.IsGemReward())
            UI.Instance.GemSpawner.Spawn(position, step.amount, amount: step.amount);
        else if (step.IsTicketReward())
            UI.Instance.TicketsParticleSpawner.Spawn(position, step.amount, amount: step.amount);
        else if (step.IsLivesReward())
            UI.Instance.LivesParticleSpawner.Spawn(position, step.amount);
        else if (step.IsTrophyReward() && LeagueService.HasInstance)
            LeagueService.Instance.CreateTrackerAndShowParticles(step.amount, position, UI.Instance.Node);
        else
            return false;

        return true;
    }
}
