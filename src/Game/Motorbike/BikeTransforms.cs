namespace Game.Motorbike;

/// <summary>The nodes that every bike has. The frame and the wheels are siblings, since each moves by itself.</summary>
public sealed class BikeTransforms
{
    private static readonly Vector2 RearWheelPlace = new(-1.1333334f, -0.50633335f);
    private static readonly Vector2 FrontWheelPlace = new(1.2666668f, -0.50633335f);
    private static readonly Vector2 TailPlace = new(-1.6f, 0.1f);

    /// <summary>Lays a bike out under <paramref name="root"/>, with its frame at the origin.</summary>
    public BikeTransforms(Node root, Vector2 wheelOffset = default)
    {
        Group = root.AddChild(new Node("group") { LocalDepth = 2 });
        Sfx = root.AddChild(new Node("sfx"));
        WheelAnchors = (RearWheelPlace + wheelOffset, FrontWheelPlace + wheelOffset);
        MainBody = AddPart("mainBody");
        Wheel1 = AddPart("wheel1", WheelAnchors.Rear);
        Wheel2 = AddPart("wheel2", WheelAnchors.Front);
        TailSocket = MainBody.AddChild(new Node("tailSocket") { LocalPosition = TailPlace });
    }

    /// <summary>The root of the physical parts.</summary>
    public Node Group { get; }

    /// <summary>The root of the bike's effects.</summary>
    public Node Sfx { get; }

    public Node MainBody { get; }

    /// <summary>The rear wheel.</summary>
    public Node Wheel1 { get; }

    public Node Wheel2 { get; }

    /// <summary>Where trails and vehicle effects are attached.</summary>
    public Node TailSocket { get; }

    /// <summary>Where the wheels hang, in the frame's space.</summary>
    public (Vector2 Rear, Vector2 Front) WheelAnchors { get; }

    /// <summary>Adds a part at the bike's scale, at a place in the frame's space.</summary>
    public Node AddPart(string name, Vector2 place = default) => Group.AddChild(new Node(name)
    {
        LocalPosition = place * LegacyProperties.GameCharacterScale,
        LocalScale = new Vector2(LegacyProperties.GameCharacterScale),
    });
}
