namespace Nolu.Lifecycle;

/// <summary>A service that the core updates once a frame.</summary>
public interface IUpdatable
{
    void Update();
}
