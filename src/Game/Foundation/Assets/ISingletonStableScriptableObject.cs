using Nolu.Lifecycle;
using Nolu.Singleton;

namespace Game.Foundation.Assets;

/// <summary>An asset around one record that can be initialised and holds its own static instance.</summary>
public interface ISingletonStableScriptableObject : IInitialize, ISingleton;
