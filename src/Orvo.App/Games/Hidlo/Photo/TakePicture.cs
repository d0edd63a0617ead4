using Orvo.App.Games.Framework;
using Orvo.App.Services;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Animation;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo.Photo;

/// <summary>
/// The grown-up's photo: the live camera under the chosen theme, a shutter that flashes and keeps the picture,
/// and a way back. With no picture from the camera, or the camera not allowed, the shutter only says so. The
/// camera and the permission's answer both go when the panel does.
/// </summary>
public sealed class TakePicture() : QarvHidloCanvasGroup(QarvHidloGameStates.TakePicture)
{
    public const string ShutterSound = "sfx_camera_shutter";
    public const string FlashTrigger = "Flash";
    public const string NoPictureSound = "ui_miss";
    public const float ShutterSeconds = 1f;
    public const float PhotoFade = 0.2f;
    const float LoadingIn = 0.1f, LoadingOut = 0.3f, LoadingHold = 1f;

    Routine? shutter;
    bool listening;

    public DeviceCameraController cameraController { get; set; } = null!;

    public QarvHidloGameController controller { get; set; } = null!;

    public List<SceneObject> themeObjects { get; set; } = [];

    public Animator? flashPointAnimator { get; set; }

    public CanvasGroup? loadingCanvasGroup { get; set; }

    public Button takePictureButton { get; set; } = null!;

    /// <summary>Shown while the camera may not be used.</summary>
    public SceneObject? permissionObject { get; set; }

    /// <summary>Shown when the camera gives no picture, or a photo couldn't be kept.</summary>
    public SceneObject? noPictureObject { get; set; }

    public bool IsCameraAvailable { get; private set; }

    Services.Device.OrvoAndroidPermissionGranter Permissions => RootBindings.Get<CoreServices>(Runtime).Permissions;

    public override void CanvasGroupIsActive()
    {
        takePictureButton.Interactable = false;
        noPictureObject?.SetActive(false);
        controller.SetCurrentPicture(false, PhotoFade);
        cameraController.StartCamera();
        foreach (var theme in themeObjects)
            theme.SetActive(false);
        if (controller.themeSelectedIndex >= 0 && controller.themeSelectedIndex < themeObjects.Count)
            themeObjects[controller.themeSelectedIndex].SetActive(true);
        loadingCanvasGroup.FadeAlphaTo(1f, LoadingIn, 0f, () =>
            loadingCanvasGroup.FadeAlphaTo(0f, LoadingOut, LoadingHold, () => takePictureButton.Interactable = true));
        IsCameraAvailable = true;
        if (!listening)
        {
            Permissions.permissionResponseCallback += AndroidPermissionForCamera;
            listening = true;
        }
        Permissions.GrantPermission(DevicePermission.Camera);
        permissionObject?.SetActive(!IsCameraAvailable);
    }

    /// <summary>Leaving the panel, by any way, lets the camera go and stops hearing the permission.</summary>
    public override void CanvasGroupIsNotActive()
    {
        cameraController.StopCamera();
        StopListening();
        base.CanvasGroupIsNotActive();
    }

    protected override void OnDestroyed() => StopListening();

    void StopListening()
    {
        if (!listening)
            return;
        Permissions.permissionResponseCallback -= AndroidPermissionForCamera;
        listening = false;
    }

    public void AndroidPermissionForCamera(bool cameraAvailable)
    {
        IsCameraAvailable = cameraAvailable;
        permissionObject?.SetActive(!cameraAvailable);
        if (!cameraAvailable)
            cameraController.StopCamera();
    }

    protected override void OnFrame()
    {
        if (!IsCameraAvailable)
            permissionObject?.SetActive(true);
        if (IsEntered && shutter is null && Runtime.Input.WasPressed(Key.Tab))
            SwitchCamera();
    }

    public void SwitchCamera()
    {
        if (IsCameraAvailable)
            cameraController.SwitchCamera();
    }

    /// <summary>The shutter: with a picture to take, it flashes, keeps the photo and goes on; else it only says there is none.</summary>
    public void TakeAPicture()
    {
        if (shutter is { IsRunning: true })
            return;
        if (!IsCameraAvailable || cameraController.SavePicture() is not { } photo)
        {
            controller.audioService.PlaySFX(NoPictureSound, 1f, 1f);
            noPictureObject?.SetActive(IsCameraAvailable);
            return;
        }
        shutter = StartRoutine(Shutter(photo));
    }

    IEnumerator<Wait?> Shutter(Orvo.Engine.Drawing.PixelImage photo)
    {
        controller.audioService.PlaySFX(ShutterSound, 1f, 1f);
        flashPointAnimator?.SetTrigger(FlashTrigger);
        takePictureButton.Interactable = false;
        var until = Runtime.Time.Seconds + ShutterSeconds;
        var writing = controller.SavePhoto(photo);
        cameraController.StopCamera();
        yield return Wait.For(writing);
        if (writing.Result is { } problem)
        {
            Runtime.Log.Error(nameof(TakePicture), nameof(TakeAPicture), problem);
            noPictureObject?.SetActive(true);
            cameraController.StartCamera();
            takePictureButton.Interactable = true;
            shutter = null;
            yield break;
        }
        yield return Wait.Until(() => Runtime.Time.Seconds >= until);
        shutter = null;
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }

    public void Back() => gameStateAnimator?.SetTrigger(GameTriggers.Back);
}
