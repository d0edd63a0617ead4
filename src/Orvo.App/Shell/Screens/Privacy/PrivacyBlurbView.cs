namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>The short privacy notice over the agreement: what the app keeps, and where it goes.</summary>
public sealed class PrivacyBlurbView : SceneMenuStateView;
