using Orvo.Injection;

namespace Orvo.App.Services.Content;

/// <summary>Download (or update) the pack with this id; it becomes the pack shown.</summary>
public sealed class DownloadDLCSceneSignal : Signal<string>;

/// <summary>Stop the download of the pack shown.</summary>
public sealed class CancelDownloadCurrentDLCSceneSignal : Signal;

/// <summary>Choose the pack with this id: it is shown, and dresses its scene at the next load.</summary>
public sealed class SetDLCSceneSignal : Signal<string>;
