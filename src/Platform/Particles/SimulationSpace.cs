namespace Skarvo.Platform.Particles;

public enum SimulationSpace
{
    /// <summary>Particles move with their system's node.</summary>
    Local,

    /// <summary>Particles are left behind when the node moves. They take its turn and scale at birth.</summary>
    World,
}
