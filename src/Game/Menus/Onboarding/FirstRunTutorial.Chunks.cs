using System.Diagnostics.CodeAnalysis;
using Game.Menus.Onboarding.Overlay;
using Game.Motorbike;
using Game.Tracks.Building;
using Game.Tracks.Endless;

namespace Game.Menus.Onboarding;

// The tutorial's track, and the extended variant's way through it.
public sealed partial class FirstRunTutorial
{
    private int currentChunkIndex;
    private int chunkSpawnIndex;
    private int chunkDeathCounter;
    private float? clearTextAtX;

    /// <summary>The chunk that the next run starts in.</summary>
    public TrackTemplate CurrentChunk => CurrentChunkData.chunk;

    /// <summary>The first ordinary chunk that was laid, which the spawner lays again at every new try.</summary>
    public TrackTemplate? SecondLevelChunk { get; set; }

    private FirstRunTutorialChunkData CurrentChunkData => Settings.tutorialChunkData[currentChunkIndex];

    /// <summary>What a run that starts in the current chunk is greeted with.</summary>
    private TutorialTextContent? StartText =>
        CurrentChunkData is { deathTextContent: { } advice } data
            && chunkDeathCounter >= data.showDeathTextContentAfterXDeaths
            ? advice
            : CurrentChunkData.entryTextContent;

    /// <summary>Hands out the extended variant's chunks in order, each once for a try.</summary>
    public bool TryGetNextTutorialChunk([NotNullWhen(true)] out TrackTemplate? chunk)
    {
        var hasMore = !IsCompleteOrSaveGameComplete && chunkSpawnIndex + 1 < Settings.tutorialChunkData.Length;
        chunk = hasMore ? Settings.tutorialChunkData[++chunkSpawnIndex].chunk : null;
        return hasMore;
    }

    private void RestartInCurrentChunk()
    {
        chunkDeathCounter++;
        (chunkSpawnIndex, clearTextAtX) = (currentChunkIndex, null);
    }

    private void EnterNextChunk()
    {
        currentChunkIndex++;
        chunkDeathCounter = 0;
        MeasureFromHere();
        if (CurrentChunkData.entryTextContent is { } entryText)
            Say(entryText);
    }

    private void MeasureFromHere() =>
        clearTextAtX = Gameplay.BikeHandler.Position.X + CurrentChunkData.distanceToClearText;

    private void ClearTextWithDistance()
    {
        if (Gameplay.BikeHandler.Position.X >= clearTextAtX)
        {
            clearTextAtX = null;
            Overlay.Hide();
        }
    }

    private void HandleBikeReady(Bike bike)
    {
        if (UseExtendedTutorial && StartText is { } text)
            Say(text);
    }

    // Other chunks end too: the first jump's after its landing has moved the lesson on, and ordinary ones that were
    // laid before the variant was known.
    private void HandleChunkCompleted(EndlessLevel chunk)
    {
        var isInLesson = UseExtendedTutorial && CurrentStep == FirstRunStep.ContinueTutorial;
        if (!isInLesson || chunk.OriginalPrefab != CurrentChunk)
            return;

        if (currentChunkIndex == Settings.tutorialChunkData.Length - 1)
        {
            Finish(CurrentChunkData.exitTextContent);
            return;
        }

        Say(CurrentChunkData.exitTextContent);
        EnterNextChunk();
    }
}
