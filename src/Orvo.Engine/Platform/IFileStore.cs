namespace Orvo.Engine.Platform;

/// <summary>The app's folders: its own data, its read-only resources and its streaming files.</summary>
public interface IFileStore
{
    /// <summary>Where player data is written.</summary>
    string DataFolder { get; }

    /// <summary>The app's built-in assets: art, fonts, sounds, texts.</summary>
    string ResourcesFolder { get; }

    /// <summary>Files shipped beside the app that are copied or read whole.</summary>
    string StreamingFolder { get; }
}
