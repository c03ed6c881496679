namespace Nolu.Collections;

/// <summary>The id of an authored item.</summary>
public interface IBaseUniqueID : IEquatable<IBaseUniqueID>
{
    /// <summary>Every id text that exists for this kind of id.</summary>
    IEnumerable<string> AllKeys { get; }

    string UniqueName { get; }

    bool IsValid();
}
