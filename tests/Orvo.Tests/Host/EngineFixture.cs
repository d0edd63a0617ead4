using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Rendering.Text;

namespace Orvo.Tests.Host;

/// <summary>A bare run of the engine on a stepped clock, for testing engine pieces without the app.</summary>
public sealed class EngineFixture : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    readonly TempFolder folder = new();

    public EngineFixture(SceneCatalog? catalog = null, int seed = 1, string? dataFolder = null)
    {
        Clock = new SteppedClock(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc));
        Screen = new FixedScreen(new Vector2(1136, 640));
        Platform = new PlatformSet { Seed = seed, Clock = Clock, Screen = Screen, Files = new FolderStore(dataFolder ?? folder["data"], Assets.Folder, folder["streaming"]) };
        Runtime = new Runtime(Platform, catalog ?? new SceneCatalog());
        Shaper = FontShaper.For(Platform.Files);
        Runtime.Text = Shaper;
        Ui = new UiDriver(this);
    }

    public SteppedClock Clock { get; }

    public FixedScreen Screen { get; }

    public PlatformSet Platform { get; }

    public Runtime Runtime { get; }

    /// <summary>The real text shaper with the app's fonts, as the desktop has it.</summary>
    public FontShaper Shaper { get; }

    /// <summary>Taps, drags and types into controls found by name, through the real event system.</summary>
    public UiDriver Ui { get; }

    /// <summary>Told just before and just after each frame the fixture steps, to time or weigh the frame alone.</summary>
    public IFrameWatch? Watch { get; set; }

    /// <summary>A live scene to put test objects in.</summary>
    public Scene Scene => Runtime.Scenes.Get("Test") ?? Runtime.Scenes.CreateEmpty("Test");

    /// <summary>
    /// Steps frames of 1/60 s, moving the calendar with them, and fails on any logged error. Work outside the frame
    /// settles between frames, so the same steps always meet the same answers, and once more after the last one, so
    /// that what such work did outside (what a web service was asked, a file written) reads the same every run.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Settle();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Watch?.Starting();
            Runtime.Step(FrameSeconds);
            Watch?.Ended();
        }
        Settle();
        Assert.True(Runtime.Log.Errors.Count == 0, string.Join("\n", Runtime.Log.Errors));
    }

    void Settle() =>
        Assert.True(Runtime.Routines.SettleOutsideWork(TimeSpan.FromSeconds(10)), "Work outside the frame didn't end within 10 s.");

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void Dispose()
    {
        Shaper.Dispose();
        folder.Dispose();
    }
}
