using Orvo.Engine;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>
/// The tag kit of one run, taken with <c>Runtime.Service&lt;TagsightRuntime&gt;()</c>: the scan camera that is
/// live, whether it has started, its focus and its torch. It tells its listeners when the camera starts, and
/// when the app pauses and resumes while one is live, so focus can be set again after a resume.
/// </summary>
public sealed class TagsightRuntime
{
    readonly Runtime runtime;

    public TagsightRuntime(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.App.PauseChanged += paused =>
        {
            if (Camera is { IsInitialised: true })
                runtime.Log.RaiseEach(PausedChanged, paused, "tag camera pause");
        };
    }

    /// <summary>The camera of the scan scene that is showing, while there is one.</summary>
    public TagsightCamera? Camera { get; private set; }

    public bool IsInitialised => Camera is { IsInitialised: true };

    public CameraFocusMode FocusMode { get; private set; } = CameraFocusMode.Normal;

    public bool Torch { get; private set; }

    public event Action? Started;

    /// <summary>True on a pause, false on the resume after it.</summary>
    public event Action<bool>? PausedChanged;

    public void SetFocusMode(CameraFocusMode mode)
    {
        FocusMode = mode;
        Controls()?.SetFocus(mode);
    }

    public void SetTorch(bool on)
    {
        Torch = on;
        Controls()?.SetTorch(on);
    }

    /// <summary>Stops the live camera, if any, and lets the device go.</summary>
    public void Deinitialise() => Camera?.End();

    internal void Attach(TagsightCamera camera) => Camera = camera;

    internal void Detach(TagsightCamera camera)
    {
        if (Camera == camera)
            Camera = null;
        if (Torch)
            SetTorch(false);
    }

    internal void RaiseStarted() => runtime.Log.RaiseEach(Started, "tag camera start");

    ICameraControls? Controls() => runtime.Platform.Find<Orvo.Engine.Platform.ICamera>() as ICameraControls;
}
