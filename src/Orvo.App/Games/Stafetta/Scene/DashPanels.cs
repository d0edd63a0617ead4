/*
 * Builds two panels, one for the dash and one for a missed dash, and leaves what happens on them
 * to the components they carry. In DoubleDash a single DoubleDashMode ties the pieces together:
 * each side's DoubleDashPanel points to it, and it in turn is given the bubbles, card, timer,
 * sides and particles. The view gets the finished mode and is subscribed to the panel's enter
 * event. TimeIsOver needs no mode: a button sets the Next trigger, and a MissedMoment is handed
 * the sad character. The private helpers each make one kind of piece with its components already
 * attached.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens.Activity.Scene;
using Orvo.App.Shell.Widgets.Hints;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// The double dash by the rumbling train: bubbles say what to do, then the piece to run to with its countdown
/// in the middle and each player's side to touch on coming back; and the word when the time ran out.
/// </summary>
public static class DashPanels
{
    /// <summary>
    /// The built objects carry these names, so a search of the scene must use the same constants.
    /// </summary>
    public const string LeftSide = "DashLeft";
    public const string RightSide = "DashRight";
    public const string Seconds = "DashSeconds";
    public const string Where = "DashWhere";
    public const string TimeIsOverNext = "TimeIsOverNext";
    const float SideWidth = 300f;
    const float SideHeight = 380f;

    public static SceneObject DoubleDash(StafettaGameView view)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.DoubleDash);
        // Made before anything else because both sides take it in; its own references can be
        // filled only once the pieces exist, further down.
        var mode = new DoubleDashMode { view = view };
        // Player B is on the left with Z and player A on the right with M, as on the places panel,
        // so a player keeps the same side and key in both.
        var left = Side(LeftSide, "sr_player_b", "Player B", "Z", Palette.Sky, DoubleDashPanel.panelID.LEFT_PANEL, mode);
        var right = Side(RightSide, "sr_player_a", "Player A", "M", Palette.Sun, DoubleDashPanel.panelID.RIGHT_PANEL, mode);
        // The empty words, the slide icon and the "10" on the watch are just what the panel is
        // built with; mode is given all three components below and can change them for each dash.
        var words = Shapes.Words(Where, "", TextStyles.Headline with { Size = 44f }).Sized(440f, 70f);
        var icon = Shapes.Art("Icon", EquipmentArt.Icon(OrvoEquipmentType.slide), new Vector2(130f));
        // The animator sits on the holder and its clips scale the path "", the holder itself, so
        // card, icon and words bump as one.
        var holder = Ui("Equipment",
            Shapes.Slab("Card", Palette.Cream.WithAlpha(0.95f), 36f).Filling(),
            icon.At(Anchor.Top, y: -16f),
            words.At(Anchor.Bottom, y: 14f)).At(Anchor.Top, y: -24f).Sized(480f, 230f).With(new Animator(Bump()));
        var seconds = Shapes.Words(Seconds, "10", TextStyles.Headline with { Size = 84f }).Sized(150f, 110f);
        var timer = Ui("Timer",
            Shapes.Art("Watch", RaceArt.Stopwatch, new Vector2(200f, 222f)).At(Anchor.Centre),
            seconds.At(Anchor.Centre, y: -8f)).At(Anchor.Bottom, y: 70f).Sized(200f, 222f);
        // The order here is kept in mode.Instructions, and that of the next array in
        // mode.SuccessScreen, so moving a bubble changes its index there.
        var howTo = new[]
        {
            Bubble("DashHow1", "sr_dash_1", "Double dash! This time you both run."),
            Bubble("DashHow2", "sr_dash_2", "Come back and touch your side before the clock runs out!"),
        };
        var won = new[]
        {
            Bubble("DashWon1", "sr_dash_won_1", "Four dashes! Hooray!"),
            Bubble("DashWon2", "sr_dash_won_2", "Quodge jumps aboard!"),
        };
        var lost = Bubble("DashLost", "sr_dash_lost", "Oh no, the time ran out!");
        // Kept in an array because each emitter is used twice: as a child of the panel and,
        // through its ParticleSystem, in mode.particles.
        var sparkles = new[] { Sparkles("SparklesL").At(Anchor.Bottom, x: -420f, y: 40f), Sparkles("SparklesR").At(Anchor.Bottom, x: 420f, y: 40f) };
        var content = GameScene.Panel(panel,
            sparkles[0], sparkles[1],
            left.At(Anchor.Left, x: 24f, y: -60f).Sized(SideWidth, SideHeight),
            right.At(Anchor.Right, x: -24f, y: -60f).Sized(SideWidth, SideHeight),
            holder,
            timer,
            howTo[0], howTo[1], won[0], won[1], lost,
            RacePanels.Home());
        (mode.Instructions, mode.SuccessScreen, mode.FailScreen) = ([.. howTo.Select(b => b.Require<NewBubble>())], [.. won.Select(b => b.Require<NewBubble>())], lost.Require<NewBubble>());
        (mode.EquipmentHolder, mode.instructionsText, mode.equipmentIcon) = (holder, [words.Require<Text>()], icon.Require<Image>());
        (mode.TimerObject, mode.TimerText) = (timer, seconds.Require<Text>());
        (mode.leftPanel, mode.rightPanel) = (left.Require<DoubleDashPanel>(), right.Require<DoubleDashPanel>());
        mode.particles = [.. sparkles.Select(s => s.Require<ParticleSystem>())];
        content.Add(new OrvoLocalizedServiceView());
        // Added only now, with its references filled, so that it never sits on the panel half
        // wired.
        content.Add(mode);
        view.DoubleDash = mode;
        // Joins the panel's enter event with +=, which leaves other subscribers in place;
        // view.DoubleDash is set on the line before, so the handler can count on it.
        panel.onCanvasGroupEnterSuscribers += view.DoubleDashStarts;
        return content;
    }

    /// <summary>The dash was missed: Quodge is sad, and the score follows.</summary>
    public static SceneObject TimeIsOver()
    {
        // The button's lambda reads gameStateAnimator when clicked, not while the panel is being
        // built, so the animator may be set later; while it is null a click sets no trigger.
        var panel = new StafettaCanvasGroup(StafettaGameStates.TimeIsOver);
        var quodge = Characters.Quodge(0.6f);
        var content = GameScene.Panel(panel,
            quodge.At(Anchor.Bottom, x: -140f, y: 60f),
            SpeechBubble.Make("Missed", "Time's up! Quodge missed the train.", 700f, 130f, 0.1f).Localized("sr_time_is_over").At(Anchor.Top, x: 90f, y: -30f),
            Buttons.Round(TimeIsOverNext, "next", Palette.GoDeep, () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next), sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            RacePanels.Home());
        // Takes the Character from the same object that was placed on the panel, which is why
        // quodge is held in a local.
        content.Add(new MissedMoment(panel) { sad = quodge.Require<Character>() });
        return content;
    }

    /// <summary>A player's side: touch it on coming back (or press its key); a hand waits, a tick answers.</summary>
    static SceneObject Side(string name, string key, string words, string keycap, Orvo.Engine.Drawing.Colour colour, DoubleDashPanel.panelID id, DoubleDashMode mode)
    {
        // The hand waits left of the middle, clear of the key in the corner.
        var hand = GestureHand.Tap().At(Anchor.Centre, x: -40f, y: 24f);
        // A corner of 70 is half the side of 140, which rounds the square slab into a disc.
        var done = Ui("Done", Shapes.Slab("Disc", Palette.GoDeep, 70f).Filling(), Shapes.Icon("check", Palette.White, 90f).At(Anchor.Centre)).At(Anchor.Centre, y: -10f).Sized(140f, 140f);
        // The slabs come first so that the name, hand, tick and key lie over them. Board is made
        // touchable and fills the side, giving the Button added below a touch area of the full
        // size.
        var side = Ui(name,
            Shapes.Slab("Board", Palette.Cream, 40f, touchable: true).Filling(),
            Shapes.Slab("Rim", colour.WithAlpha(0.6f), 40f).Filling(),
            Shapes.Words("Who", words, TextStyles.Title).Localized(key).At(Anchor.Top, y: -30f).Sized(SideWidth - 40f, 60f),
            hand, done,
            KeycapHint.Make("Key", keycap).At(Anchor.BottomRight, x: -16f, y: 16f));
        // Made before the button so that its OnPanelHit can be subscribed, and added to the side
        // once the button is there.
        var panel = new DoubleDashPanel { ID = id, Hand = hand, Finished = done, dashModeScript = mode };
        side.Add(new Button()).Clicked += panel.OnPanelHit;
        side.Add(new ClickSound(UiSounds.Tap));
        side.Add(panel);
        // The tick starts out hidden; the panel holds it as Finished, so it can still be reached
        // while inactive.
        done.SetActive(false);
        return side;
    }

    /// <summary>A bubble that pops up and shrinks away as the dash's words come and go.</summary>
    static SceneObject Bubble(string name, string key, string words)
    {
        // The holder keeps the place and size and carries the Animator and NewBubble, while the
        // speech bubble inside is what changes scale. Callers get the holder, so they can both
        // position it and ask it for its NewBubble.
        var holder = Ui(name).At(Anchor.Top, y: -40f).Sized(720f, 130f);
        var bubble = SpeechBubble.Make("Bubble", words, 720f, 130f, 0.5f).Localized(key).Filling();
        // Zero scale keeps the words unseen until the motion opens them, while the object itself
        // stays active.
        bubble.Transform.LocalScale = Vector3.Zero;
        holder.AddChild(bubble);
        holder.Add(new Animator(BubbleMotion.Graph()));
        holder.Add(new NewBubble());
        return holder;
    }

    /// <summary>Stars thrown up from the ground while the dash is on.</summary>
    static SceneObject Sparkles(string name)
    {
        // An emitter needs only a position, so the item has no size.
        var item = Ui(name).Sized(0f, 0f);
        // The with expression copies the shared confetti settings, leaving the original as it was.
        // An empty burst list with looping and a rate of 14 gives a steady stream instead of
        // single throws, and no more than 80 pieces live at once. Emission starts switched off, so
        // nothing flies until it is enabled through mode.particles.
        item.Add(new ParticleSystem(Confetti.Burst with
        {
            Looping = true,
            Duration = 1f,
            Rate = 14f,
            Bursts = [],
            Speed = new FloatRange(300f, 600f),
            MaxParticles = 80,
        })
        { EmissionEnabled = false });
        return item;
    }

    /// <summary>The piece's card bumps as a new dash names it.</summary>
    static AnimatorGraph Bump() => Graph("Shown").Trigger(DoubleDashMode.BumpTrigger)
        .State("Shown", Clip(0.4f, name: "Shown").Scale("", 0.6f, 1f, Ease.OutBack))
        .State("Bump", Clip(0.4f, name: "Bump").Scale("", 1.15f, 1f, Ease.OutBack))
        .FromAny().On(DoubleDashMode.BumpTrigger).To("Bump");
}
