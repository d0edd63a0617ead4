using System.Diagnostics;
using Orvo.Engine;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Workbench.Bench;

/// <summary>One frame as the bench saw it: the screen it showed, its time, what it allocated, and whether the screen had settled.</summary>
readonly record struct FrameSample(string Screen, double Milliseconds, double PaintMilliseconds, long Bytes, bool Settled, bool ThreeD,
    (int Layers, int Rasterised, int Commands) Work = default);

/// <summary>
/// Times and weighs every frame a fixture steps, and names the screen it showed: the topmost scene loaded.
/// A frame is settled when its screen has stood for a second, takes input, and no finger, wheel or key has
/// moved for half a second: what a screen costs while a child looks at it. The few frames before a screen
/// stops taking input or gives way to another are its leaving (the next screen asked for, the flow's work
/// begun), not its standing, and don't count as settled.
/// </summary>
sealed class FrameMeter(Runtime runtime, Func<BenchGraphics?> graphics, string fallbackName) : IFrameWatch
{
    const int SettleFrames = 60;
    const int QuietFrames = 30;
    const int LeavingFrames = 5;

    readonly Stopwatch clock = new();
    long allocatedBefore;
    string lastScreen = "";
    int sameFrames, quietFrames;

    public List<FrameSample> Samples { get; } = [];

    /// <summary>The graphics painting the frames, once the run has made them.</summary>
    public BenchGraphics? Graphics => graphics();

    public void Starting()
    {
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
    }

    public void Ended()
    {
        var milliseconds = clock.Elapsed.TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var screen = ScreenName();
        sameFrames = screen == lastScreen ? sameFrames + 1 : 0;
        lastScreen = screen;
        var input = runtime.Input.Touches.Count > 0 || runtime.Input.Wheel != Vector2.Zero || runtime.Input.AnyKeyHeld;
        quietFrames = input ? 0 : quietFrames + 1;
        var takesInput = TakesInput();
        var settled = sameFrames >= SettleFrames && quietFrames >= QuietFrames && takesInput;
        if (sameFrames == 0 || !takesInput)
            Unsettle(LeavingFrames);
        var painted = graphics();
        Samples.Add(new FrameSample(screen, milliseconds, painted?.PaintMilliseconds ?? 0, bytes, settled, painted?.DrewMeshes == true, painted?.LastWork ?? default));
    }

    /// <summary>Counts the last few frames as not settled after all: the screen was leaving.</summary>
    void Unsettle(int frames)
    {
        for (var i = Samples.Count - 1; i >= 0 && i >= Samples.Count - frames; i--)
            Samples[i] = Samples[i] with { Settled = false };
    }

    /// <summary>The topmost scene that the app loaded; a scene a journey made for itself takes the journey's name.</summary>
    string ScreenName()
    {
        var loaded = runtime.Scenes.Loaded;
        for (var i = loaded.Count - 1; i >= 0; i--)
        {
            var scene = loaded[i];
            if (scene.Name == SceneManager.KeptSceneName)
                continue;
            return runtime.Scenes.Catalog.Contains(scene.Name) ? scene.Name : fallbackName;
        }
        return fallbackName;
    }

    bool TakesInput()
    {
        var loaded = runtime.Scenes.Loaded;
        if (loaded.Count == 0)
            return true;
        foreach (var root in loaded[^1].Roots)
        {
            foreach (var canvas in root.GetAllInChildren<Canvas>())
            {
                if (!canvas.Raycasts)
                    return false;
            }
        }
        return true;
    }
}
