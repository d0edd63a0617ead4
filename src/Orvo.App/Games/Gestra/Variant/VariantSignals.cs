using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace OrvoGestra;

/// <summary>Set up the spinners; true to spin them.</summary>
public sealed class GestraSetupGameSignal : Signal<bool>;

/// <summary>The spinners have their answers; true when they are to spin.</summary>
public sealed class GestraSetupGameCompletedSignal : Signal<bool>;

/// <summary>The spinners begin to turn.</summary>
public sealed class GestraSpinsStartSignal : Signal;

/// <summary>Every spinner has stopped.</summary>
public sealed class GestraSpinsCompletedSignal : Signal;

/// <summary>A round of the spinner form begins.</summary>
public sealed class GestraRoundStartSignal : Signal;

/// <summary>A round of the spinner form ends; true when it was acted out well.</summary>
public sealed class GestraRoundCompleteSignal : Signal<bool>;

/// <summary>The spinner form's own menu machine entered a state.</summary>
public sealed class GestraProcessNextGameStateSignal : Signal<BaseMenuState>;

/// <summary>A trigger for the spinner form's own menu machine.</summary>
public sealed class SetGestraGameStateTriggerSignal : Signal<string>;

/// <summary>A condition for the spinner form's own menu machine.</summary>
public sealed class SetGestraGameStateConditionSignal : Signal<string, bool>;
