using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>The five how-to pages, each a little scene acting its step out on a loop.</summary>
public static partial class StartPanels
{
    const float ActSeconds = 1.6f;

    static SceneObject Page(int number) => number switch
    {
        1 => Acted(number, Ui("Act",
                Shapes.Art("Wood", Themes.Icons[0], new Vector2(120f)).At(Anchor.Centre, x: -240f),
                Shapes.Art("Party", Themes.Icons[1], new Vector2(120f)).At(Anchor.Centre, x: -80f),
                Shapes.Art("Sea", Themes.Icons[2], new Vector2(120f)).At(Anchor.Centre, x: 80f),
                Shapes.Art("Space", Themes.Icons[3], new Vector2(120f)).At(Anchor.Centre, x: 240f),
                GestureHand.Tap().At(Anchor.Centre, x: -60f, y: -40f)).Filling(), Bob("Act/TapHand", new Vector2(-60f, -40f), 14f)),
        2 => Acted(number, Ui("Act",
                EquipmentArt.Badge(OrvoEquipmentType.slide, 120f).At(Anchor.Centre, x: -160f),
                EquipmentArt.Badge(OrvoEquipmentType.tube, 120f).At(Anchor.Centre),
                EquipmentArt.Badge(OrvoEquipmentType.climber, 120f).At(Anchor.Centre, x: 160f),
                GestureHand.Tap().At(Anchor.Centre, x: 30f, y: -30f)).Filling(), Bob("Act/TapHand", new Vector2(30f, -30f), 14f)),
        3 => Acted(number, Ui("Act",
                Shapes.Art("Dial", HidloArt.Own("dial"), new Vector2(200f), Palette.Sun).At(Anchor.Centre, x: -170f),
                Progress.RingOf("Time", 0.4f, Palette.Coral, 180f).At(Anchor.Centre, x: -170f),
                Shapes.Art("Bush", HidloArt.Scenery("bush"), new Vector2(220f, 150f)).At(Anchor.Bottom, x: 160f, y: 10f),
                Characters.Person(0, 0.5f).Named("Person").At(Anchor.Bottom, x: 60f, y: 10f)).Filling(), Run("Act/Person", new Vector2(60f, 10f), new Vector2(170f, 10f))),
        4 => Acted(number, Ui("Act",
                Characters.Person(4, 0.6f).At(Anchor.Bottom, x: -170f, y: 10f),
                Shapes.Icon("camera", Palette.Ink, 130f).Named("Camera").At(Anchor.Centre, x: 80f, y: 20f),
                Shapes.Icon("sparkle", Palette.Sun, 90f).At(Anchor.Centre, x: 170f, y: 90f)).Filling(), Pop("Act/Camera")),
        _ => Acted(number, Ui("Act",
                Shapes.Slab("Photo", Palette.Sky, 24f).At(Anchor.Centre, x: -60f).Sized(340f, 230f),
                Shapes.Art("Crown", HidloArt.Own("crown"), new Vector2(110f)).At(Anchor.Centre, x: -80f, y: 50f),
                Shapes.Art("Glasses", HidloArt.Own("glasses"), new Vector2(120f)).At(Anchor.Centre, x: 210f, y: -60f),
                GestureHand.Swipe(new Vector2(-200f, 90f)).At(Anchor.Centre, x: 210f, y: -90f)).Filling(), Pop("Act/Crown")),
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

    static AnimationClip Run(string path, Vector2 from, Vector2 to) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.AnchoredPosition, K(0f, from), K(1.1f, to, Ease.InOutSine), K(ActSeconds, to));

    static AnimationClip Pop(string path) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.Scale, K(0f, new Vector3(0.6f)), K(0.4f, Vector3.One, Ease.OutBack), K(ActSeconds, Vector3.One));

    static Key<T> K<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
