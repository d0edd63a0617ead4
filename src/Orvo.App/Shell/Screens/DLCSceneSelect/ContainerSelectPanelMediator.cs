namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>Hands a game's tile what it needs and sets it going.</summary>
public sealed class ContainerSelectPanelMediator : ContainerPanelMediator<ContainerSelectPanelView>;
