/*
 * Checks how scenes load and how objects pass through their hooks, from creation to destruction.
 * Most tests fill an EngineFixture with components or graphics that write to a list, step it, and
 * compare the whole list, so a missing, repeated or misplaced call fails. Scene loads go through a
 * SceneCatalog, whose builder functions make the object tree. Loading and ordinary destruction
 * take effect during a later step, so the tests look both before and after stepping.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    [Fact]
    public void A_scene_loads_whole_then_its_context_then_the_hooks_of_active_objects()
    {
        var calls = new List<string>();
        var catalog = new SceneCatalog().Add("Start", () =>
        {
            var root = new SceneObject("Start");
            root.Add(new Recorder(calls, "root"));
            root.Add(new Starter(calls));
            var hidden = new SceneObject("Hidden");
            hidden.Add(new Recorder(calls, "hidden"));
            // Hidden is inactive before the scene loads, so its recorder must stay silent, even
            // for the created hook, until it is activated below.
            hidden.SetActive(false);
            root.AddChild(hidden);
            calls.Add("built");
            return root;
        });
        using var run = new EngineFixture(catalog);
        var load = run.Runtime.Scenes.Load("Start");
        // Load makes a request, and the following step completes it.
        Assert.False(load.IsDone);
        run.Step();
        Assert.True(load.IsDone);
        Assert.Equal(["built", "context:start", "root:created", "root:activated", "root:first", "root:frame"], calls);

        // Drops the loading entries so the next comparison covers activation alone.
        calls.Clear();
        run.Runtime.Scenes.FindActive("Start")!.Find("Hidden")!.SetActive(true);
        run.Step();
        // The first-frame hook of the new object comes before root's frame hook, though root is
        // higher in the tree. Root's own created, activated and first hooks do not run again.
        Assert.Equal(["hidden:created", "hidden:activated", "hidden:first", "root:frame", "hidden:frame"], calls);
    }

    [Fact]
    public void The_graphics_hear_of_a_scene_in_the_frame_it_is_asked_for_before_its_first_frame_is_painted()
    {
        var catalog = new SceneCatalog().Add("Plain", () => new SceneObject("Plain")).Add("Dressed", () => new SceneObject("Dressed"));
        using var run = new EngineFixture(catalog);
        var graphics = new HeardGraphics(run.Runtime);
        run.Runtime.Graphics = graphics;
        run.Step();
        run.Runtime.Scenes.Load("Plain");
        // Additive loading keeps Plain, so both scenes count as loaded when the frame is painted.
        run.Runtime.Scenes.Load("Dressed", LoadMode.Additive, _ => { });
        run.Step();

        // The first step paints with nothing loaded. Both announcements then arrive while the
        // count is still 0, and the second step's single paint already sees 2.
        Assert.Equal(["painted 0", "coming, 0 loaded", "coming, 0 loaded", "painted 2"], graphics.Heard);
    }

    /// <summary>Notes each frame painted and each scene announced, with how many scenes were loaded then.</summary>
    sealed class HeardGraphics(Orvo.Engine.Runtime runtime) : IGraphics
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The count is turned into text at the moment of the call, so later loads cannot change
        /// what was noted.
        /// </summary>
        public void Render(DrawList list) => Heard.Add($"painted {runtime.Scenes.Loaded.Count}");

        public void SceneComing() => Heard.Add($"coming, {runtime.Scenes.Loaded.Count} loaded");

        public PixelImage Capture() => throw new NotSupportedException();
    }

    [Fact]
    public void A_destroyed_object_counts_as_missing_and_searches_skip_inactive_ones()
    {
        using var run = new EngineFixture();
        var parent = run.Scene.Add(new SceneObject("Parent"));
        var child = new SceneObject("Child");
        parent.AddChild(child);
        child.SetActive(false);
        Assert.Null(parent.FindDeep("Child"));
        Assert.Same(child, parent.FindDeep("Child", includeInactive: true));

        // Destroy takes effect in the next step: the parent still exists right after the call, and
        // the step removes it together with its child.
        run.Runtime.Lifecycle.Destroy(parent);
        Assert.True(parent.Exists());
        run.Step();
        Assert.False(parent.Exists());
        Assert.False(child.Exists());
        Assert.Null(run.Runtime.Scenes.FindActive("Parent"));
    }

    [Fact]
    public void Deactivation_and_destruction_run_their_hooks_once_and_in_order()
    {
        var calls = new List<string>();
        using var run = new EngineFixture();
        var item = new SceneObject("Item");
        item.Add(new Recorder(calls, "a"));
        run.Scene.Add(item);
        run.Step();
        item.SetActive(false);
        // The second call changes nothing and must not add another deactivated entry.
        item.SetActive(false);
        // A step while the item is inactive must add no frame entry.
        run.Step();
        item.SetActive(true);
        // DestroyNow needs no step. The item is active again, so it is deactivated first and
        // destroyed after that.
        run.Runtime.Lifecycle.DestroyNow(item);
        Assert.Equal(["a:created", "a:activated", "a:first", "a:frame", "a:deactivated", "a:activated", "a:deactivated", "a:destroyed"], calls);
    }

    [Fact]
    public void An_error_in_a_hook_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        var calls = new List<string>();
        using var run = new EngineFixture();
        run.Scene.Add(new SceneObject("Bad")).Add<Throws>();
        run.Scene.Add(new SceneObject("Good")).Add(new Recorder(calls, "good"));
        run.Runtime.Step(1 / 60f);
        Assert.Contains("good:frame", calls);
        // A single entry is expected. It must name the object and its component, and the method
        // name must come through from the stack.
        var error = Assert.Single(run.Runtime.Log.Errors);
        Assert.Contains("Bad Throws", error);
        Assert.Contains("OnFrame", error);
    }

    sealed class Throws : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_loading_scene_has_every_picture_it_can_show_readied_hidden_panels_and_particles_too()
    {
        var shown = new Picture("kit/icons", "home");
        var hidden = new Picture("kit/icons", "star");
        var sprite = new Picture("cast/qo");
        var piece = new Picture("kit/bits", "confetti-strip");
        var catalog = new SceneCatalog().Add("Start", () =>
        {
            var root = new SceneObject("Start");
            root.Add(new Image { Picture = shown });
            var panel = new SceneObject("Panel");
            panel.Add(new Image { Picture = hidden });
            var (still, bits) = (new SceneObject("Sprite"), new SceneObject("Bits"));
            still.Add(new SpriteRenderer { Picture = sprite });
            bits.Add(new ParticleSystem(new ParticleSettings { Pictures = [piece] }));
            // The pictures below the panel must be readied although none of them can be seen yet.
            panel.AddChild(still).AddChild(bits).SetActive(false);
            root.AddChild(panel);
            return root;
        });
        using var run = new EngineFixture(catalog);
        var readied = new Readied();
        // Set before the load, because the pictures are asked for while the scene is loading.
        run.Runtime.Pictures = readied;

        run.Runtime.Scenes.Load("Start");
        run.Step();

        // The order follows the tree: the root's picture, the panel's own, then those of its
        // children in the order they were added.
        Assert.Equal([shown, hidden, sprite, piece], readied.Asked);
    }

    /// <summary>
    /// Records what is asked for and gives the same answer for any picture. Prepare returns a
    /// finished task, so the load has nothing to wait for.
    /// </summary>
    sealed class Readied : IPictureSizes
    {
        public List<Picture> Asked { get; } = [];

        public Bounds2 Box(Picture picture) => new(0, 0, 1, 1);

        public bool Exists(Picture picture) => true;

        public Task Prepare(IReadOnlyList<Picture> pictures)
        {
            Asked.AddRange(pictures);
            return Task.CompletedTask;
        }
    }
}
