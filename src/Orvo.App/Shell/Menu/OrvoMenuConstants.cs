namespace Orvo.App.Shell.Menu;

/// <summary>Names used as injection names and as the screens' entry and exit animation names.</summary>
public static class OrvoMenuConstants
{
    public const string ORVO_ROOT_CONTEXT_VIEW = "OrvoRootContextView";
    public const string ORVO_STATE_MACHINE = "OrvoStateMachine";
    public const string ORVO_MENU_ENTRY_ANIMATION_TRIGGER = "AnimateEntryTrigger";
    public const string ORVO_MENU_ENTRY_ANIMATION_STATE = "AnimateEntry";
    public const string ORVO_MENU_EXIT_ANIMATION_TRIGGER = "AnimateExitTrigger";
    public const string ORVO_MENU_EXIT_ANIMATION_STATE = "AnimateExit";
}
