using Skarvo.Platform.Diagnostics;

namespace Skarvo.Platform.Feedbacks;

/// <summary>Advances every playing feedback once a frame, before the routines that may be waiting for it.</summary>
internal static class FeedbackRunner
{
    private static readonly List<FeedbackPlayer> Players = [];

    public static void Schedule(FeedbackPlayer player)
    {
        if (!player.IsScheduled)
            Players.Add(player);

        player.IsScheduled = true;
    }

    /// <summary>Takes a property away from whichever step is driving it.</summary>
    public static void Release(PropertyKey key)
    {
        foreach (var player in Players)
            player.Release(key);
    }

    public static void Run()
    {
        // Cues may start further players, which lengthens the list.
        for (var i = 0; i < Players.Count; i++)
            Advance(Players[i]);

        Players.RemoveAll(static player => !(player.IsScheduled = player.IsPlaying));
    }

    private static void Advance(FeedbackPlayer player)
    {
        try
        {
            if (player.IsPlaying)
                player.Advance();
        }
        catch (Exception exception)
        {
            // The step that threw has been passed, so the play still reaches its end and frees whoever waits for it.
            EngineLog.Exception(exception, "Playing a feedback");
        }
    }
}
