using System.Globalization;
using Orvo.App.Scanning.Tagsight;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hidlo;

/// <summary>
/// The photo files: each capture is kept as raw RGBA pixels with the bottom row first, numbered by the record,
/// and read back at the size of the last capture. Files are written and read off the frame.
/// </summary>
public sealed partial class QarvHidloGameController
{
    public const int BytesPerPixel = 4;

    public string photosPath { get; set; } = "/Photos/";

    public string photosFilename { get; set; } = "Photo_{0}.png";

    /// <summary>Width and height of the last captured photo, which its file doesn't hold.</summary>
    public Vector2 takenPicturePixelSize { get; set; }

    /// <summary>The image that shows the captured photo.</summary>
    public RawImage? pictureImage { get; set; }

    string PhotosFolder => Runtime.Platform.Files.DataFolder + photosPath;

    public string GetPhotoDataPath() =>
        PhotosFolder + string.Format(CultureInfo.InvariantCulture, photosFilename, GameModel.i_photoIndex);

    public void CreatePhotoDataPathDirectory() => Directory.CreateDirectory(PhotosFolder);

    /// <summary>
    /// Numbers a new photo and writes it off the frame; the photo must be a copy no one changes meanwhile. The
    /// task ends with null once the file is whole, or with why it couldn't be written, for the caller to log and
    /// show on the frame.
    /// </summary>
    public Task<string?> SavePhoto(PixelImage photo)
    {
        takenPicturePixelSize = new Vector2(photo.Width, photo.Height);
        GameModel.i_photoIndex++;
        var path = GetPhotoDataPath();
        var folder = PhotosFolder;
        return Task.Run(() =>
        {
            try
            {
                Directory.CreateDirectory(folder);
                AtomicFile.Write(path, RawRows(photo));
                return (string?)null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return $"The photo can't be written to {path}: {error.Message}";
            }
        });
    }

    /// <summary>The current photo file at the size of the last capture, or null (logged) when it is missing or of another size.</summary>
    public PixelImage? LoadTempPicture()
    {
        var (image, problem) = ReadPhoto(GetPhotoDataPath(), takenPicturePixelSize);
        if (problem is not null)
            Runtime.Log.Warning(nameof(QarvHidloGameController), nameof(LoadTempPicture), problem);
        return image;
    }

    /// <summary>Reads the current photo off the frame and shows it, covering the screen as the camera did.</summary>
    public void LoadSavedPicture() => StartRoutine(ShowPhoto());

    IEnumerator<Wait?> ShowPhoto()
    {
        var (path, size) = (GetPhotoDataPath(), takenPicturePixelSize);
        var reading = Task.Run(() => ReadPhoto(path, size));
        yield return Wait.For(reading);
        var (photo, problem) = reading.Result;
        if (problem is not null)
            Runtime.Log.Warning(nameof(QarvHidloGameController), nameof(LoadSavedPicture), problem);
        if (pictureImage is null || photo is null)
            yield break;
        pictureImage.Pixels = photo;
        Cover(pictureImage, photo);
    }

    static (PixelImage? Image, string? Problem) ReadPhoto(string path, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        try
        {
            if (width <= 0 || height <= 0)
                return (null, $"{path} doesn't hold a photo of {width}x{height}.");
            var bytes = DataFile.ReadAllBytes(path, (long)width * height * BytesPerPixel);
            if (bytes.Length != width * height * BytesPerPixel)
                return (null, $"{path} doesn't hold a photo of {width}x{height}.");
            var image = new PixelImage(width, height);
            var row = width * BytesPerPixel;
            for (var y = 0; y < height; y++)
                Array.Copy(bytes, (height - 1 - y) * row, image.Pixels, y * row, row);
            image.Changed();
            return (image, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (null, $"{path} can't be read: {error.Message}");
        }
    }

    /// <summary>Sizes a picture of camera pixels to cover its parent, centred.</summary>
    public static void Cover(RawImage image, PixelImage pixels)
    {
        if (image.Object.Parent is not { } parent)
            return;
        image.Object.Rect.SizeDelta = new CameraFit(parent.Rect.Size, new Vector2(pixels.Width, pixels.Height)).Shown;
    }

    /// <summary>The pixels as the file keeps them: rows from the bottom.</summary>
    static byte[] RawRows(PixelImage photo)
    {
        var bytes = new byte[photo.Pixels.Length];
        var row = photo.Width * BytesPerPixel;
        for (var y = 0; y < photo.Height; y++)
            Array.Copy(photo.Pixels, y * row, bytes, (photo.Height - 1 - y) * row, row);
        return bytes;
    }
}
