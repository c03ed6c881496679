namespace Nolu.Lifecycle;

/// <summary>A service that is told when the core restarts, before the save is read again.</summary>
public interface IRestartable
{
    void Restart();
}
