namespace Game.Collections.Parts;

/// <summary>The kind of a part, which is also the leading digit of its shard's id.</summary>
public enum CosmeticTypeID
{
    Invalid = 0,
    Death = 1,
    Landing = 2,
    Trail = 3,
    Vehicle = 4,
    Wheel = 5,
}
