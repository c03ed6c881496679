namespace Game.Foundation.Theming;

/// <summary>Something that asks for a shared material, whose colours follow from what it is.</summary>
public interface IThemeable
{
    TiledObjectType ObjectType { get; }
    bool IsAnimated { get; }
    bool IsPhysics { get; }
}
