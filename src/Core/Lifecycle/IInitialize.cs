namespace Nolu.Lifecycle;

/// <summary>Something that its owner makes ready once, at start-up.</summary>
public interface IInitialize
{
    void Initialize();
}
