using System.Globalization;
using Orvo.Engine.Platform;

namespace OrvoFramework.OrvoGame;

/// <summary>The album's file names and the kinds of save and answer.</summary>
public sealed partial class ScreenshotManager
{
    public const string PngType = "png";

    /// <summary>Characters that some desktop system refuses in a file name; each becomes a hyphen.</summary>
    static readonly char[] Unsafe = ['<', '>', ':', '"', '/', '\\', '|', '?', '*'];

    public enum ImageType
    {
        IMAGE = 0,
        SCREENSHOT = 1,
    }

    /// <summary>The album's answer: 1 in the album, 2 refused, 0 not yet; and the app's own give-up.</summary>
    public enum SaveStatus
    {
        NOTSAVED = 0,
        SAVED = 1,
        DENIED = 2,
        TIMEOUT = 3,
    }

    /// <summary>The time of a save on the 12-hour clock, then the date: 02-03-09_05-01-26 for 2:03:09 p.m. on 5 January 2026.</summary>
    public static string TimeStamp(DateTime local) => local.ToString("hh-mm-ss_dd-MM-yy", CultureInfo.InvariantCulture);

    /// <summary>A name every desktop system takes: the time's colons and any other refused character become hyphens.</summary>
    public static string SafeName(string name)
    {
        var chars = name.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
            if (Array.IndexOf(Unsafe, chars[i]) >= 0 || char.IsControl(chars[i]))
                chars[i] = '-';
        return new string(chars);
    }

    static string Extension(string fileType) => fileType == PngType ? ".png" : ".jpg";

    static EncodedFormat Format(string fileType) => fileType == PngType ? EncodedFormat.Png : EncodedFormat.Jpeg;
}
