namespace Skarvo.Platform.Outside;

/// <summary>Named slots of bytes that follow the player from one machine to another.</summary>
/// <remarks>Each slot operation throws <see cref="IOException"/> when it fails.</remarks>
public interface ICloudStorage
{
    bool IsSignedIn { get; }

    /// <summary>Always answers, whether or not it succeeded.</summary>
    void SignIn(Action answered);

    /// <summary>Empty when nothing has been committed to the slot.</summary>
    byte[] Read(string slot);

    /// <summary>Replaces the slot's bytes, wholly or not at all.</summary>
    void Commit(string slot, ReadOnlySpan<byte> content);

    void Delete(string slot);
}
