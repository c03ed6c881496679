namespace Game.Screens.Meta.Collection;

/// <summary>The tabs of the garage, one for each collection.</summary>
public enum CollectionTabID
{
    Invalid = -1,
    Vehicles = 0,
    Wheels = 1,
    Themes = 2,
    Deaths = 3,
    Landings = 4,
    Tails = 5,
    Trails = Tails,
}
