namespace Orvo.App.Services.Content;

/// <summary>A content bundle that can't be used: unreadable, too big, or holding something it may not.</summary>
public sealed class ContentBundleException(string message, Exception? inner = null) : Exception(message, inner);
