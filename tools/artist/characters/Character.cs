using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>A big head on a small plump body, about 3.6 high without a hat, that can take any pose.</summary>
internal sealed record Character(Shape Head, Material Top, Material Hands, Material Legs, Material Shoes)
{
    private const float NeckY = 1.78f;
    private const float HeadAboveNeck = 0.8f;
    private const float HipY = 0.8f;

    private static readonly Shape Trunk = Capsule(V(0, 1.08f, 0), V(0, 1.5f, 0), 0.66f, 0.47f).Scale(1, 1, 0.9f);

    /// <summary>What is worn on the body.</summary>
    public Shape? Clothes { get; init; }

    /// <summary>Held by its origin in the hand on the viewer's right.</summary>
    public Shape? Carries { get; init; }

    /// <summary>A layer of cloth over the trunk, where it lies within a region.</summary>
    public static Shape Cloth(Shape region, Material material) =>
        Trunk.Grow(0.035f).Intersect(region, 0.03f).Paint(material);

    public static Shape Apron(Material material) =>
        Cloth(Box(0.95f, 0.7f, 1, 0.2f).Move(0, 0.85f, 0.5f) + Box(0.6f, 0.7f, 1, 0.1f).Move(0, 1.3f, 0.5f), material);

    public static Shape Neckerchief(Colour colour) =>
        Torus(0.46f, 0.12f).Up(1.68f).Paint(Heads.Soft(colour))
        + Ornaments.Bow(Heads.Soft(colour)).Scale(0.34f).Move(0, 1.54f, 0.62f);

    /// <summary>In a pose, with the head turned by some degrees to the right.</summary>
    public Shape Strike(Pose pose, float glance = 0)
    {
        Shape?[] upper =
        [
            Head.TurnX(-6).TurnY(glance).Up(HeadAboveNeck).TurnZ(pose.Nod).Up(NeckY),
            Trunk.Paint(Top),
            Arm(-1, pose.LeftHand),
            Arm(1, pose.RightHand),
            Clothes,
            Carries?.Move(pose.RightHand),
        ];
        var body = Group(upper.OfType<Shape>()).Up(-HipY).TurnX(pose.Lean).Up(HipY + pose.Bounce);
        return body + Leg(-1, pose.LeftFoot) + Leg(1, pose.RightFoot);
    }

    private Shape Arm(int side, Vector3 hand)
    {
        var shoulder = V(side * 0.45f, 1.45f, 0.05f);
        var elbow = (shoulder + hand) / 2 + V(side * 0.08f, -0.05f, -0.03f);
        var mitten = Melt(0.06f, Sphere(0.2f), Sphere(0.09f).Move(-side * 0.1f, 0.1f, 0.14f));
        return Tube(0.19f, 0.18f, shoulder, elbow, Vector3.Lerp(elbow, hand, 0.6f)).Paint(Top)
            + mitten.Paint(Hands).Move(hand);
    }

    private Shape Leg(int side, Vector3 foot) =>
        Capsule(V(side * 0.28f, HipY, 0), foot + V(0, 0.25f, 0), 0.26f, 0.18f).Paint(Legs)
        + Ellipsoid(0.26f, 0.22f, 0.36f).Above(-0.13f, 0.06f).Move(0, 0.13f, 0.1f).TurnX(-foot.Z * 45).Move(foot)
            .Paint(Shoes);
}
