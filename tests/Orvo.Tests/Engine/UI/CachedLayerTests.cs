/*
 * Checks when a CachedLayer repaints its texture and that the result still looks like plain
 * painting. Twins builds the same card in two engine runs, one with the cached layer and one
 * without, and each change and step goes to both. Tests then compare the layer's count of
 * paintings and, where the picture should be exact, the two captured frames.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;
using Orvo.Tests.Rendering;

namespace Orvo.Tests.Engine.UI;

public sealed class CachedLayerTests
{
    static readonly Colour Blue = Colour.Hex("#2D6BD4");
    static readonly Colour Red = Colour.Hex("#E8473B");

    [Fact]
    public void A_still_layer_is_painted_once_and_shows_what_painting_it_straight_would()
    {
        using var twins = new Twins();
        twins.Step(6);

        Assert.Equal(1, twins.Layer.Paintings);
        twins.AssertAlike();
    }

    [Theory]
    [InlineData("colour")]
    [InlineData("size")]
    [InlineData("place")]
    [InlineData("words")]
    [InlineData("hidden")]
    [InlineData("added")]
    public void A_change_inside_the_layer_paints_it_again_once_and_the_picture_follows(string change)
    {
        using var twins = new Twins();
        twins.Step(3);
        // Each case alters a different thing a painting depends on: a colour, a size, a place, a
        // text, whether a child is shown, or which children there are.
        twins.Change(card =>
        {
            var spot = card.Find("Spot")!;
            switch (change)
            {
                case "colour": spot.Get<Panel>()!.Colour = Colour.Hex("#3FB46A"); break;
                case "size": spot.Rect.SizeDelta = new Vector2(120, 40); break;
                case "place": spot.Rect.AnchoredPosition += new Vector2(17.5f, -9f); break;
                case "words": card.Find("Words")!.Get<Text>()!.Value = "Goodbye"; break;
                case "hidden": spot.SetActive(false); break;
                case "added": UiScene.Box(card, "More", UiScene.Centre, new Vector2(90, -50), new Vector2(40), Red); break;
            }
        });
        twins.Step();

        Assert.Equal(2, twins.Layer.Paintings);
        twins.AssertAlike();
        // Further frames without a change must not paint again, which would show a layer that
        // stays marked as changed.
        twins.Step(4);
        Assert.Equal(2, twins.Layer.Paintings);
    }

    [Fact]
    public void Moving_or_shrinking_the_layer_whole_only_moves_its_texture_until_it_stands_and_is_made_sharp()
    {
        using var twins = new Twins();
        twins.Step(3);
        for (var i = 0; i < 10; i++)
        {
            // Steps that aren't whole pixels, so the texture is moved to places between them. The
            // frames aren't compared here, because a texture moved or shrunk like this needn't
            // match straight painting.
            twins.Change(card => card.Rect.AnchoredPosition += new Vector2(3.37f, 1.1f));
            twins.Step();
        }
        Assert.Equal(1, twins.Layer.Paintings);
        for (var i = 0; i < 5; i++)
        {
            // Shrinks from 0.92 to 0.6 in five steps; the texture already has more pixels than
            // these sizes need.
            twins.Change(card => card.Transform.LocalScale = new Vector3(1f - (0.08f * (i + 1)), 1f - (0.08f * (i + 1)), 1f));
            twins.Step();
        }
        Assert.Equal(1, twins.Layer.Paintings);

        // Standing still for this long brings the one sharp painting at the final size, and from
        // there the two frames must agree again.
        twins.Step(CachedLayer.SteadyFrames + 1);
        Assert.Equal(2, twins.Layer.Paintings);
        twins.AssertAlike();
    }

    [Fact]
    public void Growing_paints_it_larger_with_room_so_the_next_steps_of_growth_keep_it()
    {
        using var twins = new Twins();
        twins.Step(3);
        // Kept from before the growth, to check below that the old texture itself was given up.
        var outgrown = twins.Layer.Texture!;
        float[] scales = [1.1f, 1.2f, 1.3f, 1.4f];
        foreach (var scale in scales)
        {
            twins.Change(card => card.Transform.LocalScale = new Vector3(scale, scale, 1f));
            twins.Step();
        }
        // The first painting and one more at 1.1; the steps to 1.2, 1.3 and 1.4 fit in that second
        // texture.
        Assert.Equal(2, twins.Layer.Paintings);
        // The card is 300 wide and is repainted at 1.1, so room for a further 1.4 makes 462
        // pixels. The last step needs 300 * 1.4 = 420.
        Assert.True(twins.Layer.Texture!.Width >= 300 * 1.1f * 1.4f, $"a texture {twins.Layer.Texture.Width} wide has no room to grow");
        // The texture it outgrew went with the frame that replaced it, not after the drawer's sweep of things unshown.
        Assert.True(outgrown.Released && !outgrown.HasPainting);

        twins.Step(CachedLayer.SteadyFrames + 1);
        twins.AssertAlike();
    }

    [Fact]
    public void A_fade_on_the_layer_fades_its_texture_without_painting_it_again()
    {
        using var twins = new Twins();
        twins.Step(3);
        foreach (var alpha in new[] { 0.8f, 0.5f, 0.3f })
        {
            // The group is added on the first pass and found again on the later ones, so the first
            // fade also covers a group appearing on a standing layer.
            twins.Change(card => (card.Get<CanvasGroup>() ?? card.Add(new CanvasGroup())).Alpha = alpha);
            twins.Step();
            // Compared at every step, unlike a move or a change of size: a fade must look right at
            // once, without waiting for the layer to stand.
            twins.AssertAlike();
        }
        Assert.Equal(1, twins.Layer.Paintings);
    }

    [Fact]
    public void A_texture_the_drawer_let_go_or_frames_left_unpainted_bring_a_fresh_painting()
    {
        using var twins = new Twins();
        twins.Step(3);
        // Plays the drawer's part by telling the texture it has been let go, so the next frame has
        // nothing to reuse.
        twins.Layer.Texture!.Forgotten();
        twins.Step();
        Assert.Equal(2, twins.Layer.Paintings);
        twins.AssertAlike();

        // A run painting only the frames it keeps: the layer moved meanwhile, and is painted sharp at once.
        twins.Painting(false);
        twins.Change(card => card.Rect.AnchoredPosition += new Vector2(40.25f, 0.5f));
        twins.Step(3);
        twins.Painting(true);
        // One frame only, fewer than the wait a moved layer gets in the tests above, so the
        // comparison fails if the stale texture is shown first.
        twins.Step();
        twins.AssertAlike();
    }

    [Fact]
    public void Gathering_a_standing_layer_each_frame_allocates_nothing()
    {
        using var twins = new Twins();
        twins.Step(3);
        var run = twins.Cached;
        var layer = run.Runtime.Service<UiLayer>();
        var list = new DrawList { ScreenSize = run.Screen.Size };
        // One gathering before the measuring, so that what the first use allocates isn't counted.
        layer.Collect(list);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            list.Clear();
            layer.Collect(list);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Makes sure the frames gathered were of a layer standing on its first painting.
        Assert.Equal(1, twins.Layer.Paintings);
    }

    /// <summary>The same card on two runs painted on raster surfaces, one through a cached layer and one straight.</summary>
    sealed class Twins : IDisposable
    {
        /// <summary>
        /// The cached side comes first; Layer, Cached and AssertAlike pick sides by this order.
        /// </summary>
        readonly (EngineFixture Run, TestArt Art, SceneObject Card)[] sides = [Make(cached: true), Make(cached: false)];

        public CachedLayer Layer => sides[0].Card.Get<CachedLayer>()!;

        public EngineFixture Cached => sides[0].Run;

        static (EngineFixture, TestArt, SceneObject) Make(bool cached)
        {
            var run = new EngineFixture();
            var art = new TestArt();
            // Each run paints to its own surface, so the two last frames can be captured side by
            // side.
            run.Runtime.Graphics = art.Graphics;
            var canvas = UiScene.Canvas(run);
            // Off the pixel grid on purpose, to show the texture lands on it as straight painting does. Square
            // corners, as a rounded shape is drawn from an image of its own once it has stood a frame.
            var card = UiScene.Box(canvas, "Card", UiScene.Centre, new Vector2(10.3f, -20.6f), new Vector2(300, 200), Blue);
            UiScene.Box(card, "Spot", UiScene.Centre, new Vector2(-60, 20), new Vector2(80, 60), Red);
            var words = new SceneObject("Words", ui: true);
            words.Add(new Text { Value = "Hello" });
            card.AddChild(words);
            words.Rect.Place(UiScene.Centre, new Vector2(40, -40), new Vector2(200, 60));
            // The one difference between the two cards, so any gap between the frames comes from
            // the caching.
            if (cached)
                card.Add(new CachedLayer());
            return (run, art, card);
        }

        /// <summary>
        /// Runs the same action on both cards. It must reach everything through the card it is
        /// given, or the twins would stop matching.
        /// </summary>
        public void Change(Action<SceneObject> change)
        {
            foreach (var side in sides)
                change(side.Card);
        }

        public void Step(int frames = 1)
        {
            foreach (var side in sides)
                side.Run.Step(frames);
        }

        /// <summary>
        /// Taking the graphics away lets frames run without being painted; giving them back resumes
        /// on the same surface.
        /// </summary>
        public void Painting(bool on)
        {
            foreach (var side in sides)
                side.Run.Runtime.Graphics = on ? side.Art.Graphics : null;
        }

        /// <summary>The two runs' last frames differ by no more than rounding.</summary>
        public void AssertAlike()
        {
            var cached = sides[0].Art.Graphics.Capture().Pixels.ToArray();
            var straight = sides[1].Art.Graphics.Capture().Pixels;
            var most = 0;
            // Keeps the largest gap in any single channel, so one wrong pixel fails the test and
            // isn't lost in an average.
            for (var i = 0; i < cached.Length; i++)
                most = Math.Max(most, Math.Abs(cached[i] - straight[i]));
            Assert.True(most <= 3, $"the cached layer's frame differs from the straight one by {most} in a channel");
        }

        public void Dispose()
        {
            // The run goes before the art, as it may still hold the art's graphics.
            foreach (var (run, art, _) in sides)
            {
                run.Dispose();
                art.Dispose();
            }
        }
    }
}
