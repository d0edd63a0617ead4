/*
 * Checks the scene components that steer the camera: automatic and tapped focus, the torch switch,
 * and the one that shuts the camera on a scene load. A fake camera is provided to the engine
 * before any component is added, and the tests read back what it was told. Stepping the engine
 * lets added components start, so it comes before they are used.
 */
using Orvo.App.Scanning.Tagsight;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.Tests.App.Scanning;

public sealed class TagsightHelpersTests
{
    /// <summary>A camera that remembers how it was told to focus and whether its torch is on.</summary>
    sealed class FocusingCamera : ICamera, ICameraControls
    {
        public List<CameraFocusMode> Focus { get; } = [];
        public bool Torch { get; private set; }
        public IReadOnlyList<string> Cameras { get; } = ["back"];
        public int Current { get; private set; } = -1;
        /// <summary>
        /// A frame exists only while camera 0 is open, so a component waiting for its first picture
        /// can finish starting.
        /// </summary>
        public PixelImage? LatestFrame => Current == 0 ? new PixelImage(64, 48) : null;
        /// <summary>
        /// Current takes the requested index and the call succeeds for index 0 alone.
        /// </summary>
        public bool Open(int index) => (Current = index) == 0;
        public void Close() => Current = -1;
        public void SetFocus(CameraFocusMode mode) => Focus.Add(mode);
        public void SetTorch(bool on) => Torch = on;
    }

    /// <summary>
    /// Registers an empty scene "Next" as well, so that a test can trigger a scene load. The caller
    /// must dispose the returned fixture.
    /// </summary>
    static (EngineFixture Run, FocusingCamera Camera) Rig()
    {
        var run = new EngineFixture(new SceneCatalog().Add("Next", () => new SceneObject("Next")));
        var camera = new FocusingCamera();
        run.Platform.Provide<ICamera>(camera);
        return (run, camera);
    }

    /// <summary>
    /// Builds a layer whose child shows the picture that the camera component is given. It does not
    /// open the camera; that takes a call to Begin.
    /// </summary>
    static TagsightCamera Tagsight(EngineFixture run)
    {
        var picture = new RawImage();
        var layer = run.Scene.Add(new SceneObject("Tagsight", ui: true));
        layer.AddChild(new SceneObject("Picture", ui: true).With(picture));
        return layer.Add(new TagsightCamera(picture));
    }

    [Fact]
    public void The_camera_focuses_by_itself_on_start_and_on_resume_and_a_tap_focuses_it_once_even_with_no_marker()
    {
        var (run, camera) = Rig();
        using var _ = run;
        run.Scene.Add(new SceneObject("Setup")).Add(new TagsightCameraSetup());
        var tagsight = Tagsight(run);
        run.Step();
        Assert.True(tagsight.Begin());
        run.StepSeconds(0.2f);
        Assert.True(tagsight.IsInitialised);
        // Going to the background and back must ask for continuous focus again, which gives the
        // second entry in the list.
        run.Runtime.App.SetPaused(true);
        run.Runtime.App.SetPaused(false);
        run.Scene.Add(new SceneObject("Tap")).Add(new TriggerFocus()).Trigger();

        // The order matters: start, resume, then the single tap.
        Assert.Equal([CameraFocusMode.ContinuousAuto, CameraFocusMode.ContinuousAuto, CameraFocusMode.TriggerAuto], camera.Focus);
    }

    [Fact]
    public void The_torch_switch_comes_up_off_even_after_the_screen_was_left_lit()
    {
        var (run, camera) = Rig();
        using var _ = run;
        var item = run.Scene.Add(new SceneObject("Torch", ui: true));
        var toggle = item.Add(new Toggle());
        var flash = item.Add(new TagsightFlashToggle());
        run.Step();
        toggle.IsOn = true;
        flash.ToggleFlash(true);
        Assert.True(camera.Torch);
        // Hiding and showing the item again stands for leaving the screen and coming back with the
        // torch lit.
        item.SetActive(false);
        item.SetActive(true);
        // Both the switch and the lamp must be off, or the switch would show a state the torch is
        // not in.
        Assert.False(toggle.IsOn);
        Assert.False(camera.Torch);
    }

    [Fact]
    public void Disable_tagsight_clears_only_depth_and_shuts_the_camera_at_the_first_scene_load_only()
    {
        var (run, camera) = Rig();
        using var _ = run;
        run.Scene.Add(new SceneObject("Over")).Add(new Camera { ClearColour = Colour.Black }).Object.Add(new DisableTagsight());
        var tagsight = Tagsight(run);
        run.Step();
        // A null clear colour leaves the picture drawn beneath in place, where black would have
        // covered it.
        Assert.Null(run.Scene.Roots.First(r => r.Name == "Over").Get<Camera>()!.ClearColour);
        tagsight.Begin();
        run.Step();
        // The first load after the component started closes the camera.
        run.Runtime.Scenes.Load("Next", Orvo.Engine.Scenes.LoadMode.Additive);
        run.Step(2);
        Assert.Equal(-1, camera.Current);
        // Opened again, the camera must survive a second load, which shows that the component acts
        // once.
        tagsight.Begin();
        run.Runtime.Scenes.Load("Next", Orvo.Engine.Scenes.LoadMode.Additive);
        run.Step(2);
        Assert.Equal(0, camera.Current);
    }
}
