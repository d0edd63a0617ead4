using Orvo.App.Services.Configuration;
using Orvo.Desktop.Devices.Playground;
using Orvo.Desktop.Plugins;
using Orvo.Engine;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Tracking.Planes;
using OrvoFramework.OrvoNetwork;
using SDL;
using static SDL.SDL3;

namespace Orvo.Desktop.Devices;

/// <summary>
/// Finds the computer's devices and supplies them to the run, with the keyboard stand-ins where a phone has
/// sensors. A missing sound device, microphone or camera costs one log line, and the app runs on without it.
/// </summary>
public sealed class DesktopDevices : IDisposable
{
    const string Tag = "Devices";

    DesktopDevices(SdlAudioOut? sound, SdlMicrophone? microphone, SdlCamera? camera, SdlAccelerometer? accelerometer, PlaygroundFeed playground)
    {
        Playground = playground;
        Sound = sound;
        Microphone = microphone;
        Camera = camera;
        Accelerometer = accelerometer;
    }

    public SdlAudioOut? Sound { get; }

    public SdlMicrophone? Microphone { get; }

    /// <summary>
    /// Null only when SDL's camera subsystem doesn't start. A computer without a camera still gets
    /// an object here, whose single entry is the playground.
    /// </summary>
    public SdlCamera? Camera { get; }

    public SdlAccelerometer? Accelerometer { get; }

    /// <summary>The drawn playground, which the camera list and the floor tracking share.</summary>
    public PlaygroundFeed Playground { get; }

    public static DesktopDevices Open(Runtime run, StandIns standIns)
    {
        var log = run.Log;
        var audio = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // The && skips the probe when the audio subsystem didn't start, and the log below uses the
        // same flag to tell that failure from a device that won't open.
        var speaker = audio && AudioProbe.CanOpen(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK);
        if (speaker)
            log.Info(Tag, "Sound", $"Sound through {SDL_GetCurrentAudioDriver()}.");
        else
            log.Info(Tag, "Sound", $"No sound device, so the app plays silently ({(audio ? "none can be opened" : SDL_GetError())}).");

        SdlMicrophone? microphone = null;
        if (audio && AudioProbe.CanOpen(SDL_AUDIO_DEVICE_DEFAULT_RECORDING))
            standIns.UseMicrophone(microphone = new SdlMicrophone(log));
        else
            log.Info(Tag, "Microphone", "No microphone: hold B to blow and press C to clap.");

        using (var touch = SDL_GetTouchDevices())
        {
            // Direct devices are screens; a trackpad reports another type. One match is enough, as
            // |= keeps the flag set once it is true.
            for (var i = 0; touch is not null && i < touch.Count; i++)
                standIns.HasTouchScreen |= SDL_GetTouchDeviceType(touch[i]) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;
        }
        if (standIns.HasTouchScreen)
            log.Info(Tag, "Touch", "A touch screen: fingers are real fingers.");

        SdlCamera? camera = null;
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
            camera = new SdlCamera(log);
        var playground = new PlaygroundFeed(run, new PlaygroundScene(Path.Combine(run.Platform.Files.ResourcesFolder, "art")));
        if (camera is not null)
            camera.Playground = playground.Frame;
        if (camera is not { RealCount: > 0 })
            log.Info(Tag, "Camera", "No camera: the drawn playground stands in for one.");

        var accelerometer = SdlAccelerometer.Find();
        standIns.Motion.Real = accelerometer;
        log.Info(Tag, "Motion", accelerometer is null ? "No accelerometer: the arrows tilt and Space shakes." : "An accelerometer: tilt and shake are real.");

        // No stream is opened yet: that waits until Open is called with a renderer.
        var sound = speaker ? new SdlAudioOut(log) : null;
        var platform = run.Platform;
        if (sound is not null)
        {
            platform.Provide<IAudioDevice>(sound);
            run.App.PauseChanged += sound.SetPaused;
        }
        platform.Provide<IMicrophone>(standIns.Microphone);
        platform.Provide<IMotionSensors>(standIns.Motion);
        platform.Provide<ILinkOpener>(new SystemLinks(log));
        if (camera is not null)
            platform.Provide<ICamera>(camera);
        // Without settings, floor tracking counts as supported.
        platform.Provide<IPlaneTracking>(new PlaygroundTracking(playground) { IsSupported = platform.Find<AppSettings>()?.ARSupported ?? true });
        ProvidePlugins(run);
        return new DesktopDevices(sound, microphone, camera, accelerometer, playground);
    }

    /// <summary>The desktop forms of the phone's plugins, and the position the settings give.</summary>
    static void ProvidePlugins(Runtime run)
    {
        var platform = run.Platform;
        platform.Provide<IPermissionPlugin>(new DesktopPermissions(run));
        platform.Provide<INotificationPlugin>(new DesktopNotifications(run));
        var settings = platform.Find<AppSettings>();
        platform.Provide<IAlbumPlugin>(DesktopAlbum.From(settings?.AlbumFolder, run.Log));
        if (settings is not null)
            platform.Provide<ILocationSensor>(new SettingsLocation(settings.Location, platform.Clock));
    }

    public void Dispose()
    {
        Sound?.Close();
        Microphone?.Stop();
        // Close sets Current to -1, so LatestFrame no longer asks the playground for frames by the
        // time its scene is disposed.
        Camera?.Close();
        Playground.Dispose();
        Accelerometer?.Dispose();
    }
}
