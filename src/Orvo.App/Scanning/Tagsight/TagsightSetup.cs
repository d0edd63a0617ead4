using Orvo.App.Services.Device;
using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>
/// How a scan scene starts its camera: it waits for the first picture, for at most <see cref="BudgetSeconds"/>.
/// A camera that is missing, won't open or stays dark is let go and reported, so the scene can leave it and
/// carry on with its Skip. A scan the child opened asks for the camera first, as a phone must before the
/// camera can open: the answer is not awaited, since a refusal shows as a camera that stays dark.
/// </summary>
public static class TagsightSetup
{
    public const float BudgetSeconds = 10f;

    public static IEnumerator<Wait?> Run(Runtime runtime, TagsightCamera? camera, string owner, Action ready, Action failed,
        OrvoAndroidPermissionGranter? askFirst = null)
    {
        askFirst?.GrantPermission(DevicePermission.Camera);
        if (camera is null || !camera.Begin())
        {
            runtime.Log.Warning(owner, nameof(TagsightSetup), "The camera can't start: the scan goes on without tags.");
            failed();
            yield break;
        }
        for (var budget = BudgetSeconds; !camera.IsInitialised; budget -= runtime.Time.Delta)
        {
            if (budget <= 0 || !camera.IsStarting)
            {
                runtime.Log.Warning(owner, nameof(TagsightSetup), $"[{owner}]: TAGSIGHT SETUP TIMED OUT!");
                camera.End();
                failed();
                yield break;
            }
            yield return Wait.Frame;
        }
        yield return Wait.EndOfFrame;
        ready();
    }
}
