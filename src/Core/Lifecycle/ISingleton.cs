namespace Nolu.Singleton;

/// <summary>An object that can publish itself as the static instance of its type.</summary>
public interface ISingleton
{
    void SetInstance();
}
