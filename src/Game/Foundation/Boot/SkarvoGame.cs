using Game.Foundation.Countries;
using Game.Foundation.Sound;

namespace Game.Foundation.Boot;

/// <summary>The game's entry point.</summary>
public static class SkarvoGame
{
    /// <summary>A host calls this once, after starting the engine and before its first frame.</summary>
    public static void Boot()
    {
        SoundBank.WarmUp();
        FlagDatabase.AddSpriteSheet();
        SceneManager.Load(GameScenes.Boot);
    }
}
