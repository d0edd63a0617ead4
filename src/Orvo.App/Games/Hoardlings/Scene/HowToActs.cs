using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>The how-to's five pages, each a little scene acting out its step on a loop.</summary>
public static class HowToActs
{
    const float ActSeconds = 1.6f;

    public static SceneObject Page(int number) => number switch
    {
        1 => Acted(number, Ui("Act",
                Shapes.Art("Belt", StagePiece.Prop("belt"), new Vector2(560f, 76f)).At(Anchor.Bottom, y: 20f),
                Characters.Nibbetkin(2, 0.6f).Named("Chick").At(Anchor.Bottom, y: 50f)).Filling(), Slide("Act/Chick", new Vector2(-220f, 50f), new Vector2(0f, 50f))),
        2 => Acted(number, Ui("Act",
                EquipmentArt.Badge(OrvoEquipmentType.slide, 120f).At(Anchor.Centre, x: -120f),
                EquipmentArt.Badge(OrvoEquipmentType.swing, 120f).At(Anchor.Centre, x: 120f),
                GestureHand.Tap().At(Anchor.Centre, x: 150f, y: -30f)).Filling(), Bob("Act/TapHand", new Vector2(150f, -30f), 14f)),
        3 => Acted(number, Ui("Act",
                Characters.Nibbetkin(4, 0.7f).Named("Chick").At(Anchor.Bottom, y: 20f),
                GestureHand.Tap().At(Anchor.Centre, x: 60f, y: 10f)).Filling(), Bob("Act/Chick", new Vector2(0f, 20f), 40f)),
        4 => Acted(number, Ui("Act",
                Characters.Orvlet(5, 0.8f).Named("Star").At(Anchor.Centre)).Filling(), Pop("Act/Star")),
        _ => Acted(number, Ui("Act",
                Shapes.Art("Door", StagePiece.Prop("door"), new Vector2(170f, 230f)).At(Anchor.Right, x: -100f),
                Characters.Nibbetkin(6, 0.6f).Named("Chick").At(Anchor.Bottom, x: -150f, y: 30f)).Filling(), Slide("Act/Chick", new Vector2(-150f, 30f), new Vector2(170f, 30f))),
    };

    static SceneObject Acted(int number, SceneObject act, AnimationClip loop)
    {
        var page = Ui($"Page{number}", act).Filling();
        page.Add(new Animator(Graph("Act").State("Act", loop)));
        page.SetActive(false);
        return page;
    }

    static AnimationClip Bob(string path, Vector2 at, float height) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.AnchoredPosition, K(0f, at), K(0.35f, at + new Vector2(0f, height), Ease.OutQuad), K(0.7f, at, Ease.InQuad), K(ActSeconds, at));

    static AnimationClip Slide(string path, Vector2 from, Vector2 to) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.AnchoredPosition, K(0f, from), K(1.1f, to, Ease.InOutSine), K(ActSeconds, to));

    static AnimationClip Pop(string path) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.Scale, K(0f, new Vector3(0.6f)), K(0.4f, Vector3.One, Ease.OutBack), K(ActSeconds, Vector3.One));

    static Key<T> K<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
