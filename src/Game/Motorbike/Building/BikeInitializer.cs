/*
 * Turns the nodes of a bike that has already been placed into jointed rigid bodies, when
 * Bike.SetupPhysics calls SetMotorPhysics. The wheels slide on the frame, the sensors are fixed to
 * the frame, and each trigger is fixed to its wheel. Colliders that report contacts pass through
 * AddCollider, which signs them up with the bike's CollisionHandler; the weights bypass it.
 * Triggers and weights are also appended to lists on the bike, so a second call on the same bike
 * would double them.
 */
using Game.Foundation.Settings;
using Game.Motorbike.Drive;
using Game.Motorbike.Settings;
using Skarvo.Platform.Physics;

namespace Game.Motorbike.Building;

/// <summary>
/// Makes a machine of fifteen bodies of a bike: the frame, two wheels on sliders, a trigger under each wheel, four
/// sensors round the frame, and a weight beside each trigger and sensor. Nothing on it has friction, so the wheels
/// slide and never roll; their spin is only drawn.
/// </summary>
internal sealed class BikeInitializer(Bike bike, PhysicsAdjustments physics)
{
    private const string WeightSuffix = "Weight";

    /// <summary>
    /// Enlarges tyre and trigger together, so that contact sensing keeps up with the tyre. Other
    /// big-wheel modes leave the physics at 1.
    /// </summary>
    private readonly float wheelScale =
        FeatureSet.BigWheelMode == BigWheelMode.Physics ? FeatureSet.BigWheelPhysicsScale : 1;

    public void SetMotorPhysics()
    {
        // The order matters: suspensions and sensors need the frame's body, and the triggers need
        // the bodies that AddWheel gives the wheels. The rear trigger goes first, as
        // CollisionObjects promises.
        var frame = AddFrame();
        var (rearAt, frontAt) = bike.Transforms.WheelAnchors;
        var rear = Suspension(frame, rearAt, LegacyProperties.WheelJointsRearLimits, physics.backWheelStiffness);
        var front = Suspension(frame, frontAt, LegacyProperties.WheelJointsFrontLimits, physics.frontWheelStiffness);
        AddWheel(bike.Wheel1, physics.WheelRearMass, physics.wheel1DragSettings, rear);
        AddWheel(bike.Wheel2, physics.WheelFrontMass, physics.wheel2DragSettings, front);

        AddSensor(frame, SkarvoTags.SensorTop, BikeColliderData.TopSensorPoints, physics.TopSensorMass);
        AddSensor(frame, SkarvoTags.SensorBack, BikeColliderData.BackSensorPoints, physics.BackSensorMass);
        AddSensor(frame, SkarvoTags.SensorBottom, BikeColliderData.BottomSensorPoints, physics.BottomSensorMass);
        AddSensor(frame, SkarvoTags.SensorFront, BikeColliderData.FrontSensorPoints, physics.FrontSensorMass);
        AddWheelTrigger(bike.Wheel1);
        AddWheelTrigger(bike.Wheel2);
    }

    /// <summary>
    /// Stiffness shortens the travel at both ends: 0 keeps all of it, 0.25 turns limits of -0.2 and
    /// 0.4 into -0.15 and 0.3, and 1 pins the wheel to its anchor.
    /// </summary>
    private static SliderJoint Suspension(
        RigidBody frame, Vector2 anchor, (float Min, float Max) travel, float stiffness) =>
        new(frame)
        {
            ConnectedAnchor = anchor,
            Angle = LegacyProperties.WheelJointsAngle,
            Limits = (travel.Min * (1 - stiffness), travel.Max * (1 - stiffness)),
        };

    private static RigidBody MovingBody(float mass, SkarvoBodyDragSettings drag) =>
        new() { Mass = mass, Continuous = true, LinearDrag = drag.linearDrag, AngularDrag = drag.angularDrag };

    private RigidBody AddFrame()
    {
        var node = bike.MainBody.Node;
        (node.Tag, node.Layer) = (SkarvoTags.CharacterBody, SkarvoLayers.GameCharacterMainBody);
        foreach (var outline in BikeColliderData.BodyPoints)
            AddFramePiece("body", outline, SkarvoLayers.GameCharacterBody);
        var collider = AddFramePiece("mainBody", BikeColliderData.MainBodyPoints, SkarvoLayers.GameCharacterMainBody);

        var body = node.Add(MovingBody(physics.MainBodyMass, physics.bodyDragSettings));
        // The bike starts with the airborne centre of mass, even when it is spawned on the ground.
        body.CenterOfMass = physics.GetCenterOfMass(grounded: false);
        body.Inertia = physics.overrideInertia ? physics.inertia : null;
        bike.MainBody.SetPhysics(body, collider);
        return body;
    }

    /// <summary>
    /// Each outline gets a child node of its own, since tag and layer belong to the node and the
    /// box uses another layer than the silhouette.
    /// </summary>
    private Collider AddFramePiece(string name, Vector2[] outline, int layer) => AddCollider(
        bike.MainBody.Node.AddChild(new Node(name)), new PolygonCollider(outline), SkarvoTags.CharacterBody, layer);

    private void AddWheel(Skarvobody2D wheel, float mass, SkarvoBodyDragSettings drag, SliderJoint suspension)
    {
        var tyre = new CircleCollider(wheelScale * LegacyProperties.WheelRadius);
        AddCollider(wheel.Node, tyre, SkarvoTags.Wheel, SkarvoLayers.GameCharacterWheel);
        wheel.SetPhysics(wheel.Node.Add(MovingBody(mass, drag)), tyre);
        wheel.Node.Add(suspension);
    }

    /// <summary>
    /// The sensor hangs below the frame and so inherits its scale. Its configured mass goes to the
    /// separate weight, which gets a second, solid collider of the same outline.
    /// </summary>
    private void AddSensor(RigidBody frame, string tag, Vector2[] outline, float weight)
    {
        var sensor = frame.Node.AddChild(new Node(tag));
        AddCollider(sensor, new PolygonCollider(outline) { IsTrigger = true }, tag, SkarvoLayers.GameCharacterSensor);
        sensor.With(new RigidBody(), new FixedJoint(frame));
        AddWeight(sensor, new PolygonCollider(outline), weight, frame);
    }

    // A trigger is not scaled with the bike, so it reaches well below its tyre.
    private void AddWheelTrigger(Skarvobody2D wheel)
    {
        var radius = wheelScale * LegacyProperties.WheelTriggerRadius;
        var node = bike.Transforms.Group.AddChild(new Node(wheel.Node.Name + "Trigger"));
        // Wheel and trigger are siblings under the group, so the wheel's local position, already
        // scaled, can be reused; the offset is added unscaled.
        node.LocalPosition = wheel.Node.LocalPosition + new Vector2(0, LegacyProperties.WheelTriggerYOffset);
        var area = new CircleCollider(radius) { IsTrigger = true };
        AddCollider(node, area, SkarvoTags.WheelTrigger, SkarvoLayers.GameCharacterWheelTrigger);

        // Nobody asks how far a trigger has turned.
        var trigger = node.Add(new Skarvobody2D { Enabled = false });
        trigger.SetPhysics(node.Add(new RigidBody { Mass = 0, Continuous = true }), area);
        node.Add(new FixedJoint(wheel.RigidBody));
        bike.CollisionObjects.Add(trigger);
        AddWeight(node, new CircleCollider(radius), physics.WheelTriggerMass, wheel.RigidBody);
    }

    // The shape only spreads the mass: the default layer meets nothing.
    private void AddWeight(Node part, Collider shape, float mass, RigidBody? connectedBody)
    {
        // The weight is no child of its part, so it copies position and scale. Its rotation comes
        // from the group alone, which matches only while the frame has not yet turned within the
        // group.
        var weight = bike.Transforms.Group.AddChild(new Node(part.Name + WeightSuffix));
        (weight.Position, weight.LocalScale, weight.Layer) = (part.Position, part.Scale, SkarvoLayers.Default);
        bike.FakeMasses.Add(weight.Add(new RigidBody { Mass = mass }));
        weight.With(shape, new FixedJoint(connectedBody));
    }

    private Collider AddCollider(Node node, Collider collider, string tag, int layer)
    {
        (node.Tag, node.Layer, collider.Friction) = (tag, layer, 0);
        bike.CollisionHandler.ListenTo(node.Add(collider));
        return collider;
    }
}
