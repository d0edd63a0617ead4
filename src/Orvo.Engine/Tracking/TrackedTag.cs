namespace Orvo.Engine.Tracking;

/// <summary>A marker the tracker holds as found: its name, where its corners lie in the picture, and its pose before the camera.</summary>
public readonly record struct TrackedTag(string Name, Quad Corners, MarkerPose Pose);
