/*
 * Builds the decorated frames laid over a photo, and the looping motions that move their pieces.
 * Frame puts the pieces of one theme under an object named by Name, then either gives it an
 * animator of its own or leaves it to the shared graph from Motions. Both ways use the same Motion
 * clip and differ only in the path prefix. Pieces and Motion are tied by the names of the pieces,
 * and theme numbers run from 0 to Count - 1 throughout.
 */
using System.Globalization;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>
/// The four picture frames a photo can wear, each a border of moving things around a clear middle: the wood
/// with its owl and butterfly, a party with bunting and balloons, the sea with fish and bubbles, and space
/// with a planet and a rocket. Each is built twice: over the live camera and over the taken photo.
/// </summary>
public static class Themes
{
    /// <summary>
    /// The length of Keys, Fallback and Icons, which share one order. A new theme needs an entry in
    /// each of them, an arm in Pieces and a case in Motion, as well as a higher count here.
    /// </summary>
    public const int Count = 4;
    /// <summary>
    /// Sway, Back and Twinkle place their keys at fractions of this length, so changing it
    /// stretches those motions evenly.
    /// </summary>
    const float LoopSeconds = 4f;

    public static readonly string[] Keys = ["hidlo_theme_wood", "hidlo_theme_party", "hidlo_theme_sea", "hidlo_theme_space"];

    /// <summary>
    /// English wording in the same order as Keys, so one index picks both.
    /// </summary>
    public static readonly string[] Fallback = ["The wood", "Party", "Under the sea", "Space"];

    /// <summary>The picture on each theme's button.</summary>
    public static readonly Picture[] Icons = [HidloArt.Scenery("butterfly"), HidloArt.Own("party-hat"), HidloArt.Own("fish"), HidloArt.Own("rocket")];

    /// <summary>
    /// One string serves as the frame's object name, its trigger, its state and its clip name, so
    /// theme 2 is "Theme2" in all four. The invariant culture keeps the digits the same whatever
    /// the device's language.
    /// </summary>
    public static string Name(int theme) => "Theme" + theme.ToString(CultureInfo.InvariantCulture);

    /// <summary>A theme's frame; with <paramref name="ownMotion"/> it moves by itself, else the themes' animator moves it.</summary>
    public static SceneObject Frame(int theme, bool ownMotion)
    {
        var frame = Ui(Name(theme), Pieces(theme)).Filling();
        // This animator sits on the frame itself, so its paths start at the pieces and the prefix
        // is empty: "Fish", not "Theme2/Fish".
        if (ownMotion)
            frame.Add(new Animator(Animations.Graph("Play").State("Play", Motion(theme, ""))));
        // Frames start hidden, so whoever builds them has to switch on the chosen one.
        frame.SetActive(false);
        return frame;
    }

    /// <summary>The animator over the taken photo's frames: "Theme0" to "Theme3" start each one's motion.</summary>
    public static AnimatorGraph Motions()
    {
        // The paths in this graph begin with the frame's name, as in "Theme2/Fish", so its
        // animator belongs on the object that directly holds the frames. It rests in Still until a
        // first trigger comes, and no transition leads back there.
        var graph = Animations.Graph("Still").State("Still", Clip(0.1f, name: "Still"));
        for (var i = 0; i < Count; i++)
        {
            graph.Trigger(Name(i)).State(Name(i), Motion(i, Name(i) + "/"));
            graph.From("Still").On(Name(i)).To(Name(i));
            // Links every theme state to theme i, itself included, so any theme can follow any
            // other and a repeated trigger starts its own loop again. With four themes that makes
            // 16 links, plus the 4 from Still. Early passes name states that a later pass adds.
            for (var j = 0; j < Count; j++)
                graph.From(Name(j)).On(Name(i)).To(Name(i));
        }
        return graph;
    }

    /// <summary>
    /// Motion finds these pieces by name, so rename a piece in both places. Mushroom, Shell and
    /// Moon have no track there and are not moved by the theme's clip. The last arm takes theme 3
    /// and any number outside the range, as the default case in Motion does.
    /// </summary>
    static SceneObject[] Pieces(int theme) => theme switch
    {
        0 =>
        [
            Leaves("LeavesLeft").At(Anchor.TopLeft, x: 30f, y: -20f),
            Mirrored(Leaves("LeavesRight").At(Anchor.TopRight, x: -30f, y: -20f)),
            Art("Mushroom", HidloArt.Scenery("mushroom"), 110f).At(Anchor.BottomLeft, x: 40f, y: 20f),
            Art("Butterfly", HidloArt.Scenery("butterfly"), 90f).At(Anchor.Top, x: -300f, y: -90f),
            Characters.Qo(0.42f).At(Anchor.BottomRight, pivot: new Vector2(0.5f, 0f), x: -110f, y: 10f),
        ],
        1 =>
        [
            Art("Bunting", HidloArt.Scenery("bunting"), 1000f).At(Anchor.Top, y: -10f),
            Art("BalloonLeft", HidloArt.Scenery("balloon"), 110f, Palette.Coral).At(Anchor.Left, x: 40f, y: 40f),
            Art("BalloonRight", HidloArt.Scenery("balloon"), 120f, Palette.Berry).At(Anchor.Right, x: -40f, y: 20f),
            Art("StarA", HidloArt.Bits("confetti-star"), 60f).At(Anchor.TopLeft, x: 140f, y: -150f),
            Art("StarB", HidloArt.Bits("confetti-star"), 50f).At(Anchor.TopRight, x: -150f, y: -160f),
            Characters.ZeffZeff(0.42f).At(Anchor.BottomLeft, pivot: new Vector2(0.5f, 0f), x: 110f, y: 10f),
        ],
        2 =>
        [
            Art("WeedLeft", HidloArt.Own("seaweed"), 150f).At(Anchor.BottomLeft, pivot: new Vector2(0.5f, 0f), x: 70f, y: -10f),
            Art("WeedRight", HidloArt.Own("seaweed"), 130f).At(Anchor.BottomRight, pivot: new Vector2(0.5f, 0f), x: -70f, y: -10f),
            Art("Fish", HidloArt.Own("fish"), 130f).At(Anchor.Bottom, x: -250f, y: 60f),
            Art("Shell", HidloArt.Own("shell"), 90f).At(Anchor.Bottom, x: 300f, y: 16f),
            Art("BubbleA", HidloArt.Own("bubble"), 56f).At(Anchor.Left, x: 150f),
            Art("BubbleB", HidloArt.Own("bubble"), 40f).At(Anchor.Right, x: -160f, y: -40f),
        ],
        _ =>
        [
            Art("Planet", HidloArt.Own("planet"), 200f).At(Anchor.TopRight, x: -40f, y: -30f),
            Art("Moon", HidloArt.Scenery("moon"), 90f).At(Anchor.TopLeft, x: 50f, y: -40f),
            Art("Comet", HidloArt.Own("comet"), 180f).At(Anchor.Top, x: -120f, y: -60f),
            Art("StarA", HidloArt.Icon("star"), 50f, Palette.Sun).At(Anchor.TopLeft, x: 190f, y: -130f),
            Art("StarB", HidloArt.Icon("star"), 40f, Palette.Sun).At(Anchor.Right, x: -60f, y: -60f),
            Art("Rocket", HidloArt.Own("rocket"), 90f).At(Anchor.BottomLeft, x: 80f, y: 40f),
        ],
    };

    /// <summary>
    /// Grouping the three leaves under one named object lets a single Sway track turn the whole
    /// bunch.
    /// </summary>
    static SceneObject Leaves(string name) => Ui(name,
        Art("Leaf1", HidloArt.Own("leaf"), 140f).At(Anchor.TopLeft, x: 0f, y: 0f),
        Art("Leaf2", HidloArt.Own("leaf"), 120f).At(Anchor.TopLeft, x: 60f, y: -70f),
        Art("Leaf3", HidloArt.Own("leaf"), 110f).At(Anchor.TopLeft, x: -10f, y: -120f)).Sized(220f, 220f);

    static SceneObject Mirrored(SceneObject item)
    {
        // The flip lives in the scale. Sway keys only the spin, so it leaves the flip alone, but a
        // scale track such as Twinkle on the same object would overwrite the -1 and turn the
        // leaves back.
        item.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        return item;
    }

    /// <summary>A piece as wide as asked and as tall as its picture, so it sits by its edge where it is pinned.</summary>
    static SceneObject Art(string name, Picture picture, float width, Colour? tint = null) =>
        Shapes.Art(name, picture, new Vector2(width, width), tint).With(new SizeByWidth(width));

    /// <summary>A theme's loop of motions, for paths under <paramref name="prefix"/>.</summary>
    static AnimationClip Motion(int theme, string prefix)
    {
        var clip = Clip(LoopSeconds, loop: true, name: Name(theme));
        switch (theme)
        {
            case 0:
                Sway(clip, prefix + "LeavesLeft", 6f);
                // The sign is opposite to the left side's, so the two bunches lean as mirror
                // images: one starts at -6 degrees while the other starts at 6.
                Sway(clip, prefix + "LeavesRight", -6f);
                // The start point repeats the offset given in Pieces, so the butterfly does not
                // jump when the clip takes over. The track sets the whole anchored position, so
                // moving the piece means changing both.
                Back(clip, prefix + "Butterfly", new Vector2(-300f, -90f), new Vector2(260f, -130f));
                break;
            case 1:
                Sway(clip, prefix + "Bunting", 2f);
                Back(clip, prefix + "BalloonLeft", new Vector2(40f, 40f), new Vector2(40f, 80f));
                Back(clip, prefix + "BalloonRight", new Vector2(-40f, 20f), new Vector2(-40f, 70f));
                Twinkle(clip, prefix + "StarA");
                Twinkle(clip, prefix + "StarB");
                break;
            case 2:
                Sway(clip, prefix + "WeedLeft", 8f);
                Sway(clip, prefix + "WeedRight", -8f);
                Back(clip, prefix + "Fish", new Vector2(-250f, 60f), new Vector2(-40f, 80f));
                // The bubbles' travel is set here and not by their placing: BubbleB is placed at y
                // -40, but the clip carries it from -100 up to 60 and down again.
                Back(clip, prefix + "BubbleA", new Vector2(150f, -60f), new Vector2(150f, 120f));
                Back(clip, prefix + "BubbleB", new Vector2(-160f, -100f), new Vector2(-160f, 60f));
                break;
            default:
                clip.Spin(prefix + "Planet", -6f, 6f, Ease.InOutSine, 0f, LoopSeconds);
                Back(clip, prefix + "Comet", new Vector2(-120f, -60f), new Vector2(120f, -90f));
                Twinkle(clip, prefix + "StarA");
                Twinkle(clip, prefix + "StarB");
                Back(clip, prefix + "Rocket", new Vector2(80f, 40f), new Vector2(80f, 110f));
                break;
        }
        return clip;
    }

    /// <summary>
    /// Goes from one lean to the other and back, ending on the value it began with so the loop has
    /// no jump. With 6 degrees that is -6 at 0 s, 6 at 2 s and -6 at 4 s.
    /// </summary>
    static void Sway(AnimationClip clip, string path, float degrees) => clip.Keys(path, Properties.Spin,
        K(0f, -degrees), K(LoopSeconds / 2f, degrees, Ease.InOutSine), K(LoopSeconds, -degrees, Ease.InOutSine));

    /// <summary>
    /// Goes out in the first half of the loop and returns in the second, ending where it began so
    /// that the repeat does not show.
    /// </summary>
    static void Back(AnimationClip clip, string path, Vector2 from, Vector2 to) => clip.Keys(path, Properties.AnchoredPosition,
        K(0f, from), K(LoopSeconds / 2f, to, Ease.InOutSine), K(LoopSeconds, from, Ease.InOutSine));

    /// <summary>
    /// Grows to 1.3 at 1 s, is back to full size at 2 s, then rests until 4 s, so the star gives
    /// one blink in each loop.
    /// </summary>
    static void Twinkle(AnimationClip clip, string path) => clip.Keys(path, Properties.Scale,
        K(0f, Vector3.One), K(LoopSeconds / 4f, new Vector3(1.3f), Ease.InOutSine), K(LoopSeconds / 2f, Vector3.One, Ease.InOutSine), K(LoopSeconds, Vector3.One));

    static Key<T> K<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
