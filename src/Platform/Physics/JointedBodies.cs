using nkast.Aether.Physics2D.Dynamics;

namespace Skarvo.Platform.Physics;

/// <summary>Treats a body and all that hangs on it by joints as one rigid machine.</summary>
internal static class JointedBodies
{
    /// <summary>Gives the machine one spin about its common centre of mass, and leaves its momentum as it is.</summary>
    public static void Spin(Body body, float radiansPerSecond)
    {
        if (body.BodyType != BodyType.Dynamic)
        {
            body.AngularVelocity = radiansPerSecond;
            return;
        }

        using var machine = ScratchList<Body>.Rent();
        Gather(body, machine.Items);

        // Measured from the first body, which keeps the sums precise far from the origin.
        var (mass, moment, momentum) = (0f, Vector2.Zero, Vector2.Zero);
        foreach (var part in machine.Items)
        {
            mass += part.Mass;
            moment += part.Mass * (part.WorldCenter - body.WorldCenter).ToEngine();
            momentum += part.Mass * part.LinearVelocity.ToEngine();
        }

        foreach (var part in machine.Items)
        {
            var arm = (part.WorldCenter - body.WorldCenter).ToEngine() - moment / mass;
            part.LinearVelocity = (momentum / mass + radiansPerSecond * arm.Perpendicular()).ToNative();
            part.AngularVelocity = radiansPerSecond;
        }
    }

    private static void Gather(Body body, List<Body> machine)
    {
        machine.Add(body);
        for (var edge = body.JointList; edge is not null; edge = edge.Next)
        {
            if (edge.Other is { BodyType: BodyType.Dynamic, Enabled: true } other && !machine.Contains(other))
                Gather(other, machine);
        }
    }
}
