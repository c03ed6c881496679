using Game.Foundation.Countries;

namespace Game.Foundation.Boot;

/// <summary>The game's entry point.</summary>
public static class SkarvoGame
{
    /// <summary>A host calls this once, after starting the engine and before its first frame.</summary>
    public static void Boot()
    {
        FlagDatabase.AddSpriteSheet();
        SceneManager.Load(GameScenes.Boot);
    }
}
