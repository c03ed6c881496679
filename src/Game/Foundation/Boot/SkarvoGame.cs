using Game.Foundation.Countries;
using Game.Foundation.Sound;
using Game.Screens.Meta.Saves;
using ZundraTools.Core.DesignPatterns;

namespace Game.Foundation.Boot;

/// <summary>The game's entry point.</summary>
public static class SkarvoGame
{
    /// <summary>A host calls this once, after starting the engine and before its first frame.</summary>
    public static void Boot()
    {
        SingletonSettingsAsset.OnBeforeSceneLoad();
        SingletonAutoInitialize.OnBeforeSceneLoad();
        SoundBank.WarmUp();
        FlagDatabase.AddSpriteSheet();
        SceneManager.Load(GameScenes.Boot);
    }

    /// <summary>The game with the developer's save-slot snapshots open over it.</summary>
    public static void BootWithSaveSlots()
    {
        UI_SaveSlots.OpenAtStart();
        Boot();
    }
}
