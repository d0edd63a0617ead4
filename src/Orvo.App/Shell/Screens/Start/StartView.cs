namespace Orvo.App.Shell.Screens.Start;

/// <summary>The splash: the park at dawn, the app's name, and Gorrel Bixel waving hello.</summary>
public sealed class StartView : SceneMenuStateView;
