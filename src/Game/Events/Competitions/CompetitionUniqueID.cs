using Nolu.Collections;

namespace Game.Events.Competitions;

/// <summary>The id of a competition; its calendar entry has the same text.</summary>
public sealed class CompetitionUniqueID(string id) : UniqueID(id)
{
    public CompetitionUniqueID()
        : this("")
    {
    }

    public override IEnumerable<string> AllKeys =>
        CompetitionCollection.HasInstance ? CompetitionCollection.Instance.UniqueNames : [];
}
