using Orvo.Injection;

namespace Orvo.App.Services.Content;

/// <summary>A tracked download has arrived whole, with the file's name.</summary>
public sealed class ContentDownloadedSignal : Signal<string>;

/// <summary>A content file has been replaced by a newer one, with its name.</summary>
public sealed class ContentUpdatedSignal : Signal<string>;

/// <summary>How far a tracked download is, 0 to 1, with the file's name.</summary>
public sealed class ContentDownloadProgressUpdatedSignal : Signal<string, double>;

/// <summary>A tracked download ended without the file, with its name and whether no answer came at all (offline).</summary>
public sealed class ContentDownloadFailedSignal : Signal<string, bool>;

/// <summary>A content pack's screen has begun to load, with the pack's file name.</summary>
public sealed class AssetBundleLoadingStartedSignal : Signal<string>;

/// <summary>How far a content pack's screen has loaded, 0 to 1, with the pack's file name.</summary>
public sealed class AssetBundleLoadingProgressUpdatedSignal : Signal<string, double>;

/// <summary>A content pack's screen has loaded (or could not be), with the pack's file name.</summary>
public sealed class AssetBundleLoadingCompletedSignal : Signal<string>;

/// <summary>A content pack's screen could not be loaded, with the pack's file name and the reason; the app's own screen shows instead.</summary>
public sealed class AssetBundleLoadingFailedSignal : Signal<string, string>;
