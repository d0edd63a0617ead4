namespace Orvo.Engine.Platform;

/// <summary>Puts a picture the app has written into the device's album.</summary>
public interface IAlbumPlugin
{
    /// <summary>1 when the picture is in the album, 2 when the user refused, 0 when it isn't saved yet (ask again).</summary>
    int AddImageToGallery(string path);
}
