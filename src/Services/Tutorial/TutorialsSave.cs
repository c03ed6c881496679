using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Nolu.Tutorial;

/// <summary>The stored states of the tutorials, by their save names.</summary>
public sealed class TutorialsSave : WexaSaveData
{
    public SerializableDictionary<string, TutorialState> states = [];
    public SerializableDictionary<string, string> additional = [];

    /// <summary>Also hands a tutorial that has a stored state its additional data.</summary>
    public TutorialState GetState(BaseTutorial tutorial)
    {
        if (!states.TryGetValue(tutorial.SaveName, out var state))
            return TutorialState.NotStarted;

        if (additional.TryGetValue(tutorial.SaveName, out var blob))
            tutorial.AdditionalSaveDataBlob = blob;
        return state;
    }

    public void SetState(BaseTutorial tutorial)
    {
        SetAdditionalData(tutorial);
        var saveable = tutorial.IsFinished ? tutorial.State : TutorialState.NotStarted;
        if (saveable == states.GetValueOrDefault(tutorial.SaveName))
            return;

        states[tutorial.SaveName] = saveable;
        SetDirty();

        // A tutorial that the player has been through is not taught again after a kill.
        Core.SaveNow();
    }

    private void SetAdditionalData(BaseTutorial tutorial)
    {
        if (tutorial.AdditionalSaveDataBlob is not { } blob)
        {
            if (additional.Remove(tutorial.SaveName))
                SetDirty();
        }
        else if (tutorial.SaveAdditionalSaveDataBlob)
        {
            additional[tutorial.SaveName] = blob;
            SetDirty();
        }
    }
}
