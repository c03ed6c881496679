namespace Nolu.Tutorial;

/// <summary>The authored settings of the <see cref="TutorialService"/>.</summary>
public sealed class TutorialServiceSettings
{
    public int version;

    /// <summary>The edition of the tutorials, as reported to analytics.</summary>
    public int Version => version;
}
