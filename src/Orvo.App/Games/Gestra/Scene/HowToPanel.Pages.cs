using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Gestra.Scene;

/// <summary>The six pages, each a little scene that acts its step out on a loop.</summary>
public static partial class HowToPanel
{
    const float ActSeconds = 1.6f;

    static SceneObject Page(int number) => number switch
    {
        1 => Acted(number, Ui("Act",
                EquipmentArt.Badge(OrvoEquipmentType.bridge, 120f).At(Anchor.Centre, x: -200f),
                EquipmentArt.Badge(OrvoEquipmentType.climber, 120f).At(Anchor.Centre),
                EquipmentArt.Badge(OrvoEquipmentType.slide, 120f).At(Anchor.Centre, x: 200f),
                GestureHand.Tap().At(Anchor.Centre, x: 230f, y: -20f)).Filling(), Bob("Act/TapHand", new Vector2(230f, -20f), 14f)),
        2 => Acted(number, Ui("Act",
                Shapes.Art("Slide", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(300f, 220f)).At(Anchor.Bottom, x: 120f, y: 10f),
                Characters.GorrelBixel(0.5f).At(Anchor.Bottom, x: -200f, y: 10f)).Filling(), Run("Act/GorrelBixel", new Vector2(-200f, 10f), new Vector2(-40f, 10f))),
        3 => Acted(number, Ui("Act",
                Characters.Person(1, 0.75f).At(Anchor.Bottom, x: -170f, y: 10f),
                Buttons.Round("GreenButton", "next", Palette.GoDeep).At(Anchor.Centre, x: 120f),
                GestureHand.Tap().At(Anchor.Centre, x: 150f, y: -10f)).Filling(), Bob("Act/TapHand", new Vector2(150f, -10f), 14f)),
        4 => Acted(number, Ui("Act",
                Shapes.Art("Booth", new Picture("kit/places", "stage"), new Vector2(380f, 290f)).At(Anchor.Centre),
                Shapes.Art("Thing", GuessItems.Picture("elephant"), new Vector2(180f)).At(Anchor.Centre, y: 20f)).Filling(), Pop("Act/Thing")),
        5 => Acted(number, Ui("Act",
                Shapes.Art("Frog", GuessItems.Picture("frog"), new Vector2(140f)).At(Anchor.Centre, x: 200f, y: 60f),
                Characters.ZeffZeff(0.5f).At(Anchor.Bottom, x: -60f, y: 10f)).Filling(), Bob("Act/ZeffZeff", new Vector2(-60f, 10f), 60f)),
        _ => Acted(number, Ui("Act",
                Stars().At(Anchor.Centre, x: -120f),
                Shapes.Art("Gift", NewToyReward.Box, new Vector2(170f)).At(Anchor.Centre, x: 220f)).Filling(), Pop("Act/Gift")),
    };

    /// <summary>Twelve stars in two rows, all lit, as after the twelfth round.</summary>
    static SceneObject Stars()
    {
        var stars = Ui("Stars").Sized(360f, 130f);
        for (var i = 0; i < QarvMBGameCycle.RoundsPerGame; i++)
            stars.AddChild(Shapes.Icon("star", Palette.Sun, 56f).At(Anchor.TopLeft, x: 32f + (i % 6 * 60f), y: -(32f + (i / 6 * 64f))));
        return stars;
    }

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
