/*
 * Builds the panels on which the player uncovers a find, one builder for each way of digging. A
 * builder makes its event object first, then passes it to Find, which gives it the crumbs and the
 * hidden find, and to Event, which gives it the bar and the hint and joins all the pieces into a
 * panel. The events are therefore filled in step by step and are complete only once Event has
 * returned. Clouds and bunnies share one game state, so they sit together under an alternation and
 * both start inactive.
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;
using S = Orvo.App.Games.Fossika.QarvFossikaGameStates;

namespace Orvo.App.Games.Fossika.Scene;

/// <summary>
/// The dig events, on the soil under a site: digging with taps, sweeping leaves with a rub, blowing clouds with
/// a breath and tapping bunnies away. Each has the hidden find in the middle, its covers, a hint with a hand,
/// and the bar along the bottom.
/// </summary>
public static class DigPanels
{
    public const string DigArea = "DigArea", SkipBlow = "SkipBlow";
    /// <summary>
    /// Handed to LeafEvent as the wiping distance that finishes the sweep, so a higher value means
    /// more rubbing.
    /// </summary>
    public const float WipeGoal = 1800f;
    /// <summary>
    /// BunnyField lays its row out around index 2, so changing this count also means changing the
    /// positions there.
    /// </summary>
    public const int Bunnies = 5;
    static readonly Picture Clod = new("games/fossika/garden", "clod"), LeafPile = new("games/fossika/garden", "leaf-pile");
    static readonly Picture Pebble = new("games/fossika/garden", "pebble"), Spade = new("games/fossika/garden", "spade");
    static readonly Picture Brush = new("games/fossika/garden", "brush"), Bunny = new("games/fossika/garden", "bunny");
    static readonly Picture Cloud = new("kit/scenery", "cloud"), Mound = new("games/fossika/garden", "mound");

    /// <summary>
    /// Looping with a rate of zero keeps the system running without a steady stream, so crumbs need
    /// an explicit burst. Each dig's particle system is built from this one settings object, so an
    /// edit here changes them all.
    /// </summary>
    public static readonly ParticleSettings Crumbs = new()
    {
        Duration = 1f,
        Looping = true,
        Rate = 0f,
        Lifetime = new FloatRange(0.5f, 0.9f),
        Speed = new FloatRange(240f, 520f),
        Size = new FloatRange(10f, 22f),
        Colours = [Colour.Hex("#A8703F"), Colour.Hex("#C98E55"), Colour.Hex("#8A5A33")],
        Gravity = new Vector3(0f, -900f, 0f),
        Shape = EmitterShape.Cone(40f, 30f),
        Space = ParticleSpace.Local,
        MaxParticles = 160,
        PlayOnStart = true,
    };

    /// <summary>
    /// The three mounds share a centre and shrink by 90 by 40 each: 560x240, 470x200, 380x160. They
    /// go to the event in that order, largest first.
    /// </summary>
    public static SceneObject Digging(FossikaGameController controller)
    {
        var phases = Enumerable.Range(0, 3).Select(i => Shapes.Art($"Ground{i}", Mound, new Vector2(560f - (i * 90f), 240f - (i * 40f))).At(Anchor.Centre, y: -150f)).ToArray();
        var spade = Shapes.Art("Spade", Spade, new Vector2(120f, 260f)).At(Anchor.Centre, x: 250f, y: 40f);
        // A dig swings the spade to 28 in 0.12 seconds and back to 0 by 0.3. AllowSelf lets a
        // quick second tap restart the swing instead of waiting for it to end. The animator has to
        // be added before the event below asks for it.
        spade.Add(new Animator(Graph("Rest").Trigger("Dig").State("Rest").State("Dig", Clip(0.3f, name: "Dig")
            .Keys("", Properties.Spin, new Key<float>(0f, 0f), new Key<float>(0.12f, 28f, Ease.OutQuad), new Key<float>(0.3f, 0f, Ease.InQuad)))
            .From("Rest").On("Dig").To("Dig").From("Dig").On("Dig").AllowSelf().To("Dig").From("Dig").AtEnd().To("Rest")));
        var dig = new DiggingEvent(S.DustEvent) { controller = controller, groundPhaseImages = phases, shovelAnimator = spade.Require<Animator>() };
        // The covers come back apart from the find, so that each caller can choose their place
        // among the pieces; here they come after the spade.
        var find = Find(controller, dig, Clod, out var stages);
        return Event(dig, "Tap the soil to dig!", "fossika_hint_dig", GestureHand.Tap(), [.. phases, find, spade, .. stages]);
    }

    /// <summary>
    /// Differs from digging in that the brush is driven by a bool, not a trigger, as rubbing lasts
    /// while a tap is over at once. The brush is listed after the covers it sweeps.
    /// </summary>
    public static SceneObject Leaves(FossikaGameController controller)
    {
        var brush = Shapes.Art("Brush", Brush, new Vector2(150f, 190f)).At(Anchor.Centre, x: 260f, y: 60f);
        // The sweep runs from -18 to 18 and back in half a second. Its first and last keys are
        // equal, so the loop has no jump, and it goes on until Enabled is cleared.
        brush.Add(new Animator(Graph("Still").Bool("Enabled").State("Still").State("Sweep", Clip(0.5f, loop: true, name: "Sweep")
            .Keys("", Properties.Spin, new Key<float>(0f, -18f), new Key<float>(0.25f, 18f, Ease.InOutSine), new Key<float>(0.5f, -18f, Ease.InOutSine)))
            .From("Still").When("Enabled").To("Sweep").From("Sweep").Unless("Enabled").To("Still")));
        var leaves = new LeafEvent(S.GravelEvent) { controller = controller, distanceWipedToFinish = WipeGoal, brushAnimator = brush.Require<Animator>() };
        var find = Find(controller, leaves, LeafPile, out var stages);
        return Event(leaves, "Rub the leaves away!", "fossika_hint_wipe", GestureHand.Swipe(new Vector2(220f, 0f)), [find, .. stages, brush]);
    }

    /// <summary>The third kind of dig, played by the clouds and the bunnies in turn.</summary>
    public static SceneObject CloudsOrBunnies(FossikaGameController controller)
    {
        var turns = new EventAlternation(S.RockEvent);
        var clouds = Clouds(controller);
        var bunnies = BunnyField(controller);
        // Require finds each event on its own panel because Event has already attached it there.
        // Both panels arrive switched off, so neither shows until it is activated.
        turns.events = [clouds.Require<CloudEvent>(), bunnies.Require<BunnyGameEvent>()];
        return GameScene.Panel(turns, clouds, bunnies);
    }

    static SceneObject Clouds(FossikaGameController controller)
    {
        var clouds = new List<SceneObject>();
        var moves = new List<CloudBlowMove>();
        // Each row holds a start, a target and a width; the height is 0.6 of the width, so 330
        // gives 198. The first cloud leaves to the left, the second to the right and the third
        // upwards.
        foreach (var (at, to, size) in new[] { (new Vector2(-130f, 10f), new Vector2(-900f, 160f), 330f), (new Vector2(140f, -20f), new Vector2(900f, 120f), 360f), (new Vector2(0f, 90f), new Vector2(0f, 700f), 300f) })
        {
            var cloud = Shapes.Art("Cloud", Cloud, new Vector2(size, size * 0.6f)).At(Anchor.Centre, at.X, at.Y);
            var move = cloud.Add(new CloudBlowMove { targetPos = to });
            clouds.Add(cloud);
            moves.Add(move);
        }
        // Made before the skip button, whose click is bound to this object's SkipEvent. The moves
        // are in the same order as the clouds.
        var blow = new CloudEvent(S.RockEvent) { controller = controller, blowClouds = moves };
        // No cover is passed because the clouds themselves hide the find, so the list of stages is
        // empty.
        var find = Find(controller, blow, null, out _);
        // Gives a way through the event that needs no blowing.
        var skip = Buttons.Wide(SkipBlow, "Skip", Palette.White, blow.SkipEvent, "skip", 200f, Sizes.ParentButtonHeight).Localized("fossika_skip_blow")
            .At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin);
        var keys = KeycapHint.Make("BlowKey", "B", "wind").At(Anchor.Bottom, x: 300f, y: 110f).With(new HiddenOnTouchScreens());
        var panel = Event(blow, "Blow the clouds away!", "fossika_hint_blow", Shapes.Icon("wind", Palette.DeepBlue, 120f).With(new Pulse(0.1f, 1f)), [find, .. clouds, skip, keys]);
        panel.SetActive(false);
        return panel;
    }

    static SceneObject BunnyField(FossikaGameController controller)
    {
        var hops = new List<Animator>();
        var bunnies = new List<SceneObject>();
        for (var i = 0; i < Bunnies; i++)
        {
            // Sets the bunnies in a shallow V: index 0 is at (-240, -10), index 2 at (0, -70) and
            // index 4 at (240, -10).
            var at = new Vector2((i - 2) * 120f, -70f + (MathF.Abs(i - 2) * 30f));
            var bunny = Shapes.Art($"Bunny{i}", Bunny, new Vector2(150f, 184f)).At(Anchor.Centre, at.X, at.Y);
            // The two on the left flee left, the middle one and those on the right flee right.
            // Index 0 ends at (-1140, 250), index 2 at (900, 190).
            var away = at + new Vector2(i < 2 ? -900f : 900f, 260f);
            // Trigger names count from one while the objects count from zero, so Bunny0 answers to
            // Jump1. Each graph knows only its own jump trigger.
            var jump = $"Jump{i + 1}";
            // The sitting loop lasts from 1.2 to 1.6 seconds depending on the index, which keeps
            // the bunnies out of step. A hop passes through the midpoint raised by 200, so index 0
            // peaks at (-690, 320), and then Away holds the end position. Exit is accepted from
            // both Hop and Away, so a reset also works in the middle of a hop.
            bunny.Add(new Animator(Graph("Sit").Trigger(jump).Trigger("Exit").State("Sit", Clip(1.2f + (i * 0.1f), loop: true, name: "Sit")
                    .Keys("", Properties.Scale, new Key<Vector3>(0f, Vector3.One), new Key<Vector3>(0.6f, new Vector3(1.04f, 0.96f, 1f), Ease.InOutSine), new Key<Vector3>(1.2f + (i * 0.1f), Vector3.One, Ease.InOutSine)))
                .State("Hop", Clip(0.7f, name: "Hop").Keys("", Properties.AnchoredPosition, new Key<Vector2>(0f, at), new Key<Vector2>(0.35f, Vector2.Lerp(at, away, 0.5f) + new Vector2(0f, 200f), Ease.OutQuad), new Key<Vector2>(0.7f, away, Ease.InQuad)))
                .State("Away", Clip(0.1f, name: "Away").Keys("", Properties.AnchoredPosition, new Key<Vector2>(0f, away)))
                .From("Sit").On(jump).To("Hop").From("Hop").AtEnd().To("Away").From("Away").On("Exit").To("Sit").From("Hop").On("Exit").To("Sit")));
            hops.Add(bunny.Require<Animator>());
            bunnies.Add(bunny);
        }
        var tap = new BunnyGameEvent(S.RockEvent) { controller = controller, bunnyJumpAnims = hops };
        var find = Find(controller, tap, null, out _);
        var panel = Event(tap, "Tap the bunnies to make them hop!", "fossika_hint_bunny", GestureHand.Tap(), [find, .. bunnies]);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>What the dig may find, in the middle, under covers of the event's own kind.</summary>
    static SceneObject Find(FossikaGameController controller, FossikaEvent dig, Picture? cover, out SceneObject[] stages)
    {
        // Starts out as the pebble; EventRock gets this image along with the pebble picture, so it
        // can set what is really found.
        var image = Shapes.Art("Found", Pebble, new Vector2(220f, 200f)).At(Anchor.Centre, y: -40f);
        var holder = Ui("Find", Shapes.Art("Glow", new Picture("games/fossika/garden", "glow"), new Vector2(320f)).At(Anchor.Centre, y: -40f), image).Filling();
        // Three overlapping covers, each smaller, further right and higher than the one before:
        // 300x200 at (-70, -40), 270x180 at (0, -14), 240x160 at (70, 12).
        stages = cover is null ? [] : [.. Enumerable.Range(0, 3).Select(i => Shapes.Art($"Cover{i}", cover, new Vector2(300f - (i * 30f), 200f - (i * 20f)))
            .At(Anchor.Centre, x: (i - 1) * 70f, y: -40f + (i * 26f)))];
        var particles = Ui("Crumbs").At(Anchor.Centre, y: -60f).Sized(0f, 0f);
        dig.particleSystem = particles.Add(new ParticleSystem(Crumbs));
        holder.AddChild(particles);
        // Besides returning the holder, this fills in the event's eventRock. EventRock and the
        // caller hold the same stages array, so the covers it works on are the ones placed in the
        // panel.
        holder.Add(dig.eventRock = new EventRock { controller = controller, boneOrRockImage = image.Require<Image>(), rockSprite = Pebble, stages = stages });
        return holder;
    }

    /// <summary>An event's panel: the touch area over the soil, its pieces, the hint and the bar.</summary>
    static SceneObject Event(FossikaEvent dig, string hint, string hintKey, SceneObject hand, SceneObject[] pieces)
    {
        var bar = Progress.Bar("Progress", 0f, Palette.Go, 560f, 44f).At(Anchor.Bottom, y: 40f);
        dig.progressBar = bar.Require<ProgressFill>();
        // The words and the hand share one canvas group, so the event can fade the whole hint
        // through a single alpha.
        var tutorial = Ui("Hint", SpeechBubble.Make("Words", hint, 620f, 110f).Localized(hintKey).At(Anchor.Top, y: -30f), hand.At(Anchor.Centre, x: 40f, y: -60f))
            .Filling().With(new CanvasGroup());
        dig.tutorial = tutorial.Require<CanvasGroup>();
        // Fully transparent but touchable, so it takes touches across the whole panel. It is the
        // first child, ahead of the pieces.
        var area = Shapes.Slab(DigArea, Palette.White.WithAlpha(0f), 0f, touchable: true).Filling();
        var content = GameScene.Panel(dig, [area, .. pieces, tutorial, bar]);
        return content;
    }
}
