namespace Nolu.Tutorial;

/// <summary>How far a tutorial has come. Only the two finished states are saved.</summary>
public enum TutorialState
{
    NotStarted = 0,
    Completed = 1,
    Skipped = 2,
    Started = 3,
}
