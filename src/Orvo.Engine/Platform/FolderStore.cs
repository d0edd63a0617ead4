namespace Orvo.Engine.Platform;

/// <summary>The app's folders on a disk.</summary>
public sealed record FolderStore(string DataFolder, string ResourcesFolder, string StreamingFolder) : IFileStore;
