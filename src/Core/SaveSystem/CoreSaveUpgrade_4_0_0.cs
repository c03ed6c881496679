using CoreInitialization;
using Nolu.Lifecycle;
using Skarvo.Platform.Storage;

namespace Nolu.SaveSystem;

/// <summary>Copies a save of the earlier JSON layout into a store that has never been saved.</summary>
public sealed class CoreSaveUpgrade_4_0_0 : CoreInitializedEventListener
{
    private const string OldSaveKey = "_SaveKey_";

    public override void OnInitialize(Core core)
    {
        var manager = core.SaveManager;
        manager.CreateOrLoadSaveData(skipReload: true);
        if (manager.GetCoreVersion() > 0)
            return;

        var oldSave = Preferences.GetString(OldSaveKey, "");
        if (oldSave.Length > 0)
            Import(oldSave, manager);

        // Until the store is on disk, the old preference is the only copy.
        if (manager.SaveGame())
            Preferences.DeleteKey(OldSaveKey);
    }

    private static void Import(string oldSave, SaveGameManager manager)
    {
        var texts = JSONStorage.DeserializeStringDictionary(oldSave);
        var wrappers = JSONStorage.ConvertToWrapperDictionary(texts ?? []);
        if (wrappers.Count != texts?.Count)
            new PlayerPrefsController().KeepUnreadable(OldSaveKey, oldSave);

        foreach (var (key, wrapper) in wrappers)
            manager.Storage.SetObject(key, wrapper);

        foreach (var (key, handler) in manager.Handlers.ToArray())
        {
            if (wrappers.TryGetValue(key, out var wrapper))
                handler.ReloadSaveDataWrapper(wrapper);
        }
    }
}
