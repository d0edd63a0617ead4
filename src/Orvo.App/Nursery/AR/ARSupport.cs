using Orvo.App.Shell.Root;
using Orvo.Engine;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking.Planes;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The run's answer to whether the device can place things on a floor, worked out once by the title screen
/// and again by an AR scene that finds it unfinished. Its routines run on the root object, which stays for the
/// whole run, so leaving a screen never cuts a check short; a new check first stops the steps of an older one.
/// </summary>
public sealed class ARSupport(Runtime runtime)
{
    Routine? checkAR, askPermissionForCamera;

    /// <summary>The answer: floor tracking can run here.</summary>
    public bool AR_SUPPORTED { get; private set; }

    /// <summary>A check has run to its end.</summary>
    public bool hasCheckedForARCompatibility { get; private set; }

    /// <summary>How many checks have been started, for those who wait for the newest one.</summary>
    public int Runs { get; private set; }

    ArSession Session => runtime.Service<ArSession>();

    /// <summary>Starts a check on the root object and returns; nothing happens before the app's root is there.</summary>
    public Routine? S_CheckSuportedTech() => Host() is { } host ? host.StartRoutine(IsARTechSupported()) : null;

    public IEnumerator<Wait?> IsARTechSupported()
    {
        var run = ++Runs;
        var host = Host();
        checkAR?.Stop();
        var answer = false;
        checkAR = host?.StartRoutine(IsARSupported(supported => answer = supported));
        if (checkAR is not null)
            yield return Wait.For(checkAR);
        // A newer check stopped this one's steps and answers in its place.
        if (run != Runs)
            yield break;
        AR_SUPPORTED = answer;
        if (AR_SUPPORTED)
        {
            askPermissionForCamera?.Stop();
            askPermissionForCamera = host?.StartRoutine(AndroidCameraRequest());
            if (askPermissionForCamera is not null)
                yield return Wait.For(askPermissionForCamera);
            if (run != Runs)
                yield break;
        }
        hasCheckedForARCompatibility = true;
    }

    /// <summary>Waits for the device's answer when it has not given one yet; every state but unsupported counts as yes.</summary>
    public IEnumerator<Wait?> IsARSupported(Action<bool> callback)
    {
        if (Session.State is ArSessionState.None or ArSessionState.CheckingAvailability)
            yield return Wait.Run(Session.CheckAvailability());
        callback(Session.State != ArSessionState.Unsupported);
    }

    /// <summary>The camera is asked for by the scene that opens it, so this step has nothing to do.</summary>
    static IEnumerator<Wait?> AndroidCameraRequest()
    {
        yield break;
    }

    Component? Host() => runtime.Service<OrvoRootSlot>().View;
}
