/*
 * Builds four full-screen panels of the board game as scene-object trees, each tied to one game
 * state through its own QarvLikelingsCanvasGroup. Every builder makes that group first, lays the
 * content out with GameScene.Panel, then adds the component that runs the panel and returns the
 * content. Two panels make all four Wobblekins in advance and hide them, leaving their group
 * component to work with the ready-made objects. The forward buttons set GameTriggers.Next on the
 * panel's animator, except on the reward panel, where the press goes to the reward group.
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;
using QarvLikelings;
using static Orvo.App.Kit.Layout.Placing;
using S = Orvo.App.Games.Likelings.QarvLikelingsGameStates;

namespace Orvo.App.Games.Likelings.Scene;

/// <summary>
/// The story of a branch and of the board: the Wobblekin's favourite thing found at the branch's end, its
/// thank-you at home, everyone cheering when all four are home, and play again with the first toy.
/// </summary>
public static class StoryPanels
{
    /// <summary>
    /// These names are given to the button objects themselves, so each must stay distinct from the
    /// others.
    /// </summary>
    public const string FoundNext = "FoundNext";
    public const string ThanksNext = "ThanksNext";
    public const string EndNext = "EndNext";
    public const string PlayAgainButton = "PlayAgain";
    public static readonly Picture Toy = new("games/likelings/things", "picnic-set");
    const float EndSeconds = 4f;

    /// <summary>
    /// The find and reward panels loop over this list, while GameEnd places its four rigs by hand,
    /// so a new entry here does not reach the final scene.
    /// </summary>
    internal static readonly WobblekinType[] Everyone = [WobblekinType.GorrelBixel, WobblekinType.ZeffZeff, WobblekinType.Qo, WobblekinType.Quodge];

    /// <summary>
    /// Text keys and sound names are built from the enum member's own name, so GorrelBixel gives
    /// "gorrelbixel" and then "lk_name_gorrelbixel". Renaming a member therefore changes the keys
    /// looked up. The invariant lower-casing keeps them the same whatever the device's language.
    /// </summary>
    public static string Key(WobblekinType who) => who.ToString().ToLowerInvariant();

    /// <summary>
    /// Quodge is the fallback arm, so a new enum member would be drawn as Quodge until it gets an
    /// arm of its own, here and in Thing.
    /// </summary>
    public static SceneObject Rig(WobblekinType who, float scale) => who switch
    {
        WobblekinType.GorrelBixel => Characters.GorrelBixel(scale),
        WobblekinType.ZeffZeff => Characters.ZeffZeff(scale),
        WobblekinType.Qo => Characters.Qo(scale),
        _ => Characters.Quodge(scale),
    };

    /// <summary>
    /// The speech bubble starts empty; its text object goes to FindLikelingGroup together with the
    /// list of finds.
    /// </summary>
    public static SceneObject FindLikeling(QarvLikelingsGameController controller)
    {
        var panel = new QarvLikelingsCanvasGroup(S.FindLikeling);
        var words = SpeechBubble.Make("Found", "", 760f, 130f, 0.3f);
        var finds = Ui("Finds").Filling();
        var groups = new List<FindObjectGroup>();
        foreach (var who in Everyone)
        {
            // Glow and thing share one anchor and offset, which keeps the 260-wide picture centred
            // on the 340-wide glow; move them together.
            var find = Ui(who.ToString(),
                Shapes.Slab("Glow", Palette.Sun.WithAlpha(0.45f), 170f).At(Anchor.Centre, x: 120f, y: -20f).Sized(340f, 340f).With(new Pulse(0.05f, 1.6f)),
                Shapes.Art("Thing", new Picture("games/likelings/things", Thing(who)), new Vector2(260f)).At(Anchor.Centre, x: 120f, y: -20f).With(new PopIn(0.6f, 0.2f)),
                Rig(who, 0.72f).At(Anchor.BottomLeft, x: 250f, y: 40f)).Filling();
            // Add hands back the component it attached, so the same instance sits on the object
            // and in the list. For Qo the names come to lk_name_qo, lk_thing_qo and LK_Found_qo:
            // only the last part is lower-cased, not the sound's prefix.
            groups.Add(find.Add(new FindObjectGroup { type = who, wobblekinName = $"lk_name_{Key(who)}", objectName = $"lk_thing_{Key(who)}", soundEffectName = $"LK_Found_{Key(who)}" }));
            // The four finds fill the same area, so they start hidden to keep them from showing on
            // top of one another.
            find.SetActive(false);
            finds.AddChild(find);
        }
        var content = GameScene.Panel(panel,
            Shapes.Slab("Veil", Palette.Cream.WithAlpha(0.55f), 0f).Filling(),
            finds, Confetti.Make().At(Anchor.Bottom, y: 30f), words.At(Anchor.Top, y: -28f),
            Next(FoundNext, () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next)), LikelingsScene.HomeButton(controller));
        content.Add(new FindLikelingGroup { controller = controller, findObjects = groups, descriptionText = words.GetInChildren<Text>(), group = panel });
        return content;
    }

    static string Thing(WobblekinType who) => who switch
    {
        WobblekinType.GorrelBixel => "honey",
        WobblekinType.ZeffZeff => "carrot",
        WobblekinType.Qo => "telescope",
        _ => "ball",
    };

    /// <summary>
    /// The reward group is created before the content because the loop fills its list and the Next
    /// button binds to its method. It is attached only at the end, once its backdrop and header
    /// text are set.
    /// </summary>
    public static SceneObject WobblekinReward(QarvLikelingsGameController controller)
    {
        var panel = new QarvLikelingsCanvasGroup(S.WobblekinReward);
        var words = SpeechBubble.Make("Thanks", "", 700f, 120f, 0.25f);
        var reward = new WobblekinRewardGroup { controller = controller, group = panel };
        var cast = Ui("Cast").Filling();
        foreach (var who in Everyone)
        {
            // All four rigs stand on the same spot, which works only while no more than one of
            // them is active.
            var rig = Rig(who, 0.95f).At(Anchor.Bottom, x: -140f, y: 40f);
            rig.SetActive(false);
            cast.AddChild(rig);
            reward.wobblekinGroups.Add(new WobblekinTypeObject(who, rig, $"lk_thanks_{Key(who)}", $"LK_Thanks_{Key(who)}"));
        }
        // The backdrop starts fully transparent, and the CanvasGroup has to be attached here for
        // the Require below to find it.
        var backdrop = Backdrop.Of(Place.PicnicBoard).With(new CanvasGroup { Alpha = 0f });
        reward.backgroundCanvasGroup = backdrop.Require<CanvasGroup>();
        reward.headerText = words.GetInChildren<Text>();
        var content = GameScene.Panel(panel,
            backdrop,
            cast, Confetti.Make().At(Anchor.Bottom, y: 30f), words.At(Anchor.Top, y: -28f),
            Next(ThanksNext, reward.NextButtonPressed), LikelingsScene.HomeButton(controller));
        content.Add(reward);
        return content;
    }

    public static SceneObject GameEnd(QarvLikelingsGameController controller)
    {
        var panel = new QarvLikelingsCanvasGroup(S.GameEnd);
        var content = GameScene.Panel(panel,
            Backdrop.Of(Place.PicnicBoard),
            Shapes.Art("Rug", new Picture("kit/places", "picnic-cloth"), new Vector2(900f, 220f)).At(Anchor.Bottom, y: 20f),
            Rig(WobblekinType.GorrelBixel, 0.7f).At(Anchor.Bottom, x: -370f, y: 40f),
            Rig(WobblekinType.ZeffZeff, 0.62f).At(Anchor.Bottom, x: -150f, y: 70f),
            Rig(WobblekinType.Qo, 0.6f).At(Anchor.Bottom, x: 60f, y: 70f),
            Rig(WobblekinType.Quodge, 0.66f).At(Anchor.Bottom, x: 260f, y: 40f),
            Confetti.Make().At(Anchor.Bottom, y: 30f),
            SpeechBubble.Make("Cheer", "Everyone is home!", 680f, 116f, 0.5f).Localized("lk_all_home").At(Anchor.Top, y: -32f),
            Next(EndNext, () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next)));
        // The cheer component is given the panel's group rather than the controller, so it is tied
        // to this panel alone.
        content.Add(new CheerOnEnter(panel));
        return content;
    }

    public static SceneObject PlayAgain(QarvLikelingsGameController controller)
    {
        var panel = new QarvLikelingsCanvasGroup(S.PlayAgain);
        var toy = NewToyReward.Make(Toy, "A new toy!", "ToyUnlocked").Localized("games_new_toy").At(Anchor.Centre, y: -10f).Scaled(0.66f);
        toy.SetActive(false);
        // The controller receives the toy while it is still hidden, so the panel opens without it
        // unless something activates it.
        controller.NewToyUnlock = toy;
        var content = GameScene.Panel(panel,
            Backdrop.Of(Place.PicnicBoard),
            Rig(WobblekinType.GorrelBixel, 0.62f).At(Anchor.BottomLeft, x: 170f, y: 40f),
            Rig(WobblekinType.Quodge, 0.6f).At(Anchor.BottomRight, x: -330f, y: 40f),
            toy,
            SpeechBubble.Make("Again", "Another picnic?", 600f, 116f, 0.3f).Localized("lk_again").At(Anchor.Top, y: -32f),
            Buttons.Round(PlayAgainButton, "replay", Palette.GoDeep, () =>
            {
                // The reset comes before the trigger, so the state that follows starts from a
                // cleared game. The animator is looked up at the press; if there is none, the game
                // is still reset but the panel stays.
                controller.ResetGame();
                panel.gameStateAnimator?.SetTrigger(GameTriggers.Next);
            }, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse())
                .With(new QarvLikelingsPlaySFXOnClick(controller.audioService, QarvLikelingsGameController.PoofSound)),
            LikelingsScene.HomeButton(controller));
        content.Add(new PlayAgainGroup { controller = controller, group = panel });
        return content;
    }

    /// <summary>
    /// Keeps the forward button in the same corner with the same look and sound on three panels;
    /// PlayAgain builds its own because it needs another icon and an extra sound.
    /// </summary>
    static SceneObject Next(string name, Action go) =>
        Buttons.Round(name, "next", Palette.GoDeep, go, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse());
}
