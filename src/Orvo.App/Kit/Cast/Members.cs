/*
 * Builds the fixed cast once, when the class is first used, and groups it into lists by body plan.
 * Static fields and list properties are filled from top to bottom, so the shoulder joints must
 * stay above the members that copy them, and the members above the lists that hold them. Both
 * coloured families are made from one table of colours, which is worked out afresh at each read
 * and so can stand last.
 */
using Orvo.Engine.Drawing;

namespace Orvo.App.Kit.Cast;

/// <summary>Everyone in the cast, with the shoulders their art was drawn with.</summary>
public static class Members
{
    /// <summary>
    /// RigPart flips both signs: this shoulder lands at (-40, 58), above the feet, and the arm's
    /// art is turned by -118 degrees.
    /// </summary>
    static readonly Joint ChickLeft = new(-40, -58, 118);
    static readonly Joint ChickRight = new(40, -58, -118);
    static readonly Joint RobotLeft = new(-72, -98, 50);
    static readonly Joint RobotRight = new(72, -98, -130);
    static readonly Joint ChildLeft = new(-31, -132, 16);
    static readonly Joint ChildRight = new(31, -132, -140);
    static readonly Joint GrownUpLeft = new(-38, -246, 16);
    static readonly Joint GrownUpRight = new(38, -246, -140);

    public static readonly CastMember GorrelBixel = new("GorrelBixel", "gorrel", RigShape.Wobblekin, new(-98, -158, 48), new(98, -158, -135));
    public static readonly CastMember Quodge = new("Quodge", "quodge", RigShape.Wobblekin, new(-88, -116, 128), new(88, -116, -50));
    public static readonly CastMember ZeffZeff = new("ZeffZeff", "zeff", RigShape.Wobblekin, new(-72, -148, 58), new(72, -148, -130));
    /// <summary>
    /// The resting mouth also places the mouth's joint, since Rig adds that shape's art first.
    /// </summary>
    public static readonly CastMember Qo = new("Qo", "qo", RigShape.Wobblekin, new(-72, -94, 118), new(72, -94, -118), Mouth: MouthShape.Smile);

    public static readonly CastMember Pairtor = new("Pairtor", "pairtor", RigShape.Robot, RobotLeft, RobotRight);
    public static readonly CastMember Chattor = new("Chattor", "chattor", RigShape.Robot, RobotLeft, RobotRight);

    public static IReadOnlyList<CastMember> Wobblekins { get; } = [GorrelBixel, Quodge, ZeffZeff, Qo];

    /// <summary>The eight chicks, in the order of their colours.</summary>
    public static IReadOnlyList<CastMember> Nibbetkins { get; } = Colours.Select(c => Chick(c.Name)).ToArray();

    /// <summary>
    /// Takes the same table as the chicks, so the same index gives the same colour in both lists.
    /// </summary>
    public static IReadOnlyList<CastMember> Orvlets { get; } = Colours.Select(c => Orvlet(c.Name, c.Colour)).ToArray();

    public static IReadOnlyList<CastMember> Robots { get; } = [Pairtor, Chattor];

    /// <summary>The children and grown-ups who act out the how-to pages.</summary>
    public static IReadOnlyList<CastMember> People { get; } =
    [
        Person("child-1", ChildLeft, ChildRight), Person("child-2", ChildLeft, ChildRight),
        Person("child-3", ChildLeft, ChildRight), Person("child-4", ChildLeft, ChildRight),
        Person("parent-1", GrownUpLeft, GrownUpRight), Person("parent-2", GrownUpLeft, GrownUpRight),
    ];

    /// <summary>
    /// Joined again at each enumeration, but from the stored lists, so the members are the same
    /// objects: 4 + 8 + 8 + 2 + 6 = 28.
    /// </summary>
    public static IEnumerable<CastMember> All => Wobblekins.Concat(Nibbetkins).Concat(Orvlets).Concat(Robots).Concat(People);

    /// <summary>The Nibbetkins' colours, which the orvlets share.</summary>
    static (string Name, Colour Colour)[] Colours =>
    [
        ("purple", Colour.Hex("#8E5BD9")), ("yellow", Colour.Hex("#FFC53D")), ("green", Colour.Hex("#5BC27D")),
        ("light-blue", Colour.Hex("#7CCBFF")), ("orange", Colour.Hex("#FF9A3D")), ("dark-blue", Colour.Hex("#3F5BC9")),
        ("red", Colour.Hex("#F0524D")), ("lavender", Colour.Hex("#C7AEF5")),
    ];

    static CastMember Chick(string colour) =>
        new($"Nibbetkin-{colour}", $"nibbetkin-{colour}", RigShape.Nibbetkin, ChickLeft, ChickRight, Mouth: MouthShape.Smile);

    /// <summary>
    /// One art serves every colour: Rig tints only the body's image, leaving eyes and mouth as
    /// drawn.
    /// </summary>
    static CastMember Orvlet(string colour, Colour tint) =>
        new($"Orvlet-{colour}", "orvlet", RigShape.Orvlet, Mouth: MouthShape.Smile, Tint: tint);

    static CastMember Person(string art, Joint left, Joint right) => new(art, art, RigShape.Person, left, right);
}
