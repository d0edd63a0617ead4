namespace Orvo.App.Shell.Screens;

/// <summary>The view of an overlay that needs no code of its own.</summary>
public sealed class ObjectMenuStateView : BaseObjectMenuStateView;
