using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Puts a picture into the device's photo album: the screen as painted at the end of this frame (or a given
/// picture), encoded and written off the frame into the album's folder, then handed to the album, which is
/// asked again every half second until it answers, at most thirty times. One lives in a scene at a time.
/// </summary>
public sealed partial class ScreenshotManager : Component
{
    public const string ObjectName = "ScreenshotManager";
    public const int MaxTries = 30;
    public const float TrySeconds = 0.5f;
    public const float CaptureSeconds = 2f;
    public const string Timeout = "TIMEOUT";
    public const string Denied = "DENIED";

    /// <summary>The picture just captured, before it is written.</summary>
    public event Action<PixelImage>? OnScreenshotTaken;

    /// <summary>The outcome of a screen's save: the file's path, "TIMEOUT" or "DENIED"; empty when it couldn't be written.</summary>
    public event Action<string>? OnScreenshotSaved;

    /// <summary>The outcome of a picture's save, as for a screen's.</summary>
    public event Action<string>? OnImageSaved;

    /// <summary>Whether a save is under way.</summary>
    public bool Saving { get; private set; }

    public SaveStatus LastStatus { get; private set; }

    /// <summary>The last picture saved or being saved, as it goes into the album.</summary>
    public PixelImage? LastPicture { get; private set; }

    /// <summary>The scene's one manager, made in the caller's scene when there is none.</summary>
    public static ScreenshotManager Instance(Component caller)
    {
        var slot = caller.Runtime.Service<Slot>();
        if (slot.Manager is { IsDestroyed: false } live)
            return live;
        var holder = new SceneObject(ObjectName);
        var manager = holder.Add(new ScreenshotManager());
        (caller.Object.Scene ?? throw new InvalidOperationException("The caller is in no scene.")).Add(holder);
        return slot.Manager = manager;
    }

    protected override void OnCreated()
    {
        var slot = Runtime.Service<Slot>();
        if (slot.Manager is { IsDestroyed: false } other && other != this)
            Runtime.Lifecycle.Destroy(Object);
        else
            slot.Manager = this;
    }

    /// <summary>Saves the screen, or an area of it in pixels from the bottom-left (an empty area is the whole screen).</summary>
    public void SaveScreenshot(string fileName, string albumName, string fileType, Bounds2 screenArea)
    {
        Runtime.Log.Info(nameof(ScreenshotManager), nameof(SaveScreenshot), $"Save screenshot to gallery {fileName}");
        Bounds2? area = screenArea.Size == Vector2.Zero && screenArea.Min == Vector2.Zero ? null : screenArea;
        StartSave();
        StartRoutine(CaptureThenSave(fileName, albumName, fileType, area));
    }

    /// <summary>Saves a picture made in the app, named without a time stamp.</summary>
    public void SaveImage(PixelImage picture, string fileName, string albumName, string fileType)
    {
        Runtime.Log.Info(nameof(ScreenshotManager), nameof(SaveImage), $"Save image to gallery {fileName}");
        StartSave();
        StartRoutine(Save(picture, AlbumPath(albumName, SafeName(fileName) + Extension(fileType)), Format(fileType), ImageType.IMAGE));
    }

    void StartSave()
    {
        Saving = true;
        LastStatus = SaveStatus.NOTSAVED;
    }

    IEnumerator<Wait?> CaptureThenSave(string fileName, string albumName, string fileType, Bounds2? area)
    {
        PixelImage? captured = null;
        Runtime.Service<ScreenCapture>().Take(p => captured = p, area);
        var until = Runtime.Time.RealSeconds + CaptureSeconds;
        yield return Wait.Until(() => captured is not null || Runtime.Time.RealSeconds >= until);
        if (captured is null)
        {
            Fail(ImageType.SCREENSHOT, "The screen couldn't be captured: nothing was painted.");
            yield break;
        }
        OnScreenshotTaken?.Invoke(captured);
        var name = $"{SafeName(fileName)}_{TimeStamp(Runtime.Clock.LocalNow)}{Extension(fileType)}";
        yield return Wait.Run(Save(captured, AlbumPath(albumName, name), Format(fileType), ImageType.SCREENSHOT));
    }

    IEnumerator<Wait?> Save(PixelImage picture, string path, EncodedFormat format, ImageType type)
    {
        LastPicture = picture;
        var encoder = Runtime.Platform.Find<IImageEncoder>();
        var writing = Task.Run(() => Write(encoder, picture, format, path));
        yield return Wait.For(writing);
        if (writing.Result is { } problem)
        {
            Fail(type, problem);
            yield break;
        }
        yield return Wait.Run(AskAlbum(path, type));
    }

    IEnumerator<Wait?> AskAlbum(string path, ImageType type)
    {
        if (Runtime.Platform.Find<IAlbumPlugin>() is not { } album)
        {
            Fail(type, "There is no photo album on this device.");
            yield break;
        }
        var status = SaveStatus.NOTSAVED;
        for (var tries = 1; status == SaveStatus.NOTSAVED; tries++)
        {
            status = tries > MaxTries ? SaveStatus.TIMEOUT : (SaveStatus)album.AddImageToGallery(path);
            yield return Wait.RealSeconds(TrySeconds);
        }
        Saving = false;
        LastStatus = status;
        var result = status switch { SaveStatus.TIMEOUT => Timeout, SaveStatus.DENIED => Denied, _ => path };
        if (status != SaveStatus.SAVED)
            Runtime.Log.Warning(nameof(ScreenshotManager), nameof(AskAlbum), $"The album didn't take {path}: {result}");
        Tell(type, result);
    }

    void Fail(ImageType type, string problem)
    {
        Runtime.Log.Error(nameof(ScreenshotManager), nameof(Save), problem);
        Saving = false;
        LastStatus = SaveStatus.NOTSAVED;
        Tell(type, "");
    }

    void Tell(ImageType type, string result)
    {
        if (type == ImageType.SCREENSHOT)
            OnScreenshotSaved?.Invoke(result);
        else
            OnImageSaved?.Invoke(result);
    }

    string AlbumPath(string albumName, string name) => Path.Combine(Runtime.Platform.Files.DataFolder, SafeName(albumName), name);

    /// <summary>Why the file couldn't be made, or null once it is whole on the disk.</summary>
    static string? Write(IImageEncoder? encoder, PixelImage picture, EncodedFormat format, string path)
    {
        if (encoder is null)
            return "There is no image encoder to write the picture with.";
        try
        {
            if (encoder.Encode(picture, format) is not { } bytes)
                return $"The picture for {path} couldn't be encoded.";
            AtomicFile.Write(path, bytes);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"The picture can't be written to {path}: {error.Message}";
        }
    }

    sealed class Slot
    {
        public ScreenshotManager? Manager { get; set; }
    }
}
