using ZundraTools.Core.DesignPatterns;

namespace ZundraTools.Core.BuildHelpers;

/// <summary>
/// The compilation symbols that the build manages, loaded at launch when its file is there. The symbols are set where
/// the build is made, so the game reads nothing from it.
/// </summary>
[SingletonSettingsAsset("ScriptingSymbolManaged")]
public sealed class ScriptingSymbolManaged : SingletonSettingsAsset<ScriptingSymbolManaged>;
