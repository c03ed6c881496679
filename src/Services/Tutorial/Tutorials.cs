using Nolu.Collections;

namespace Nolu.Tutorial;

/// <summary>Every tutorial, in the order in which they get their turn.</summary>
public sealed class Tutorials : ScriptableObjectCollection<TutorialID, BaseTutorial, Tutorials>;
