using Orvo.Engine.Scenes;

namespace Orvo.App.Kit.Cast;

/// <summary>The cast as scenes name them: <c>Characters.GorrelBixel().At(Anchor.BottomLeft, x: 300, y: 65)</c>.</summary>
public static class Characters
{
    public static SceneObject GorrelBixel(float scale = 1f) => Rig.Build(Members.GorrelBixel, scale);

    public static SceneObject Quodge(float scale = 1f) => Rig.Build(Members.Quodge, scale);

    public static SceneObject ZeffZeff(float scale = 1f) => Rig.Build(Members.ZeffZeff, scale);

    public static SceneObject Qo(float scale = 1f) => Rig.Build(Members.Qo, scale);

    public static SceneObject Pairtor(float scale = 1f) => Rig.Build(Members.Pairtor, scale);

    public static SceneObject Chattor(float scale = 1f) => Rig.Build(Members.Chattor, scale);

    /// <summary>One of the eight Nibbetkins, by its place in the colour order (0 purple to 7 lavender).</summary>
    public static SceneObject Nibbetkin(int colour, float scale = 1f) => Rig.Build(Members.Nibbetkins[colour], scale);

    public static SceneObject Orvlet(int colour, float scale = 1f) => Rig.Build(Members.Orvlets[colour], scale);

    /// <summary>A child (0 to 3) or grown-up (4 and 5) of the how-to pages.</summary>
    public static SceneObject Person(int which, float scale = 1f) => Rig.Build(Members.People[which], scale);
}
