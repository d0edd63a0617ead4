using Orvo.Engine.Tracking;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>The printed tags the tracker looks for, named by colour.</summary>
public static class TagTargets
{
    public static IReadOnlyList<MarkerPattern> Load() => MarkerPattern.Tags;
}
