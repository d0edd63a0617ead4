using Orvo.App.Shell.Screens;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace OrvoGestra;

/// <summary>The spinner form's overlay that says what to do: the regular or the two-animal words.</summary>
public sealed class GestraInstructionView : BaseObjectMenuStateView
{
    public SceneObject? RegularMode { get; set; }

    public SceneObject? HybridMode { get; set; }
}

/// <summary>The spinner form's ten seconds to act.</summary>
public sealed class GestraCountdownView : BaseObjectMenuStateView
{
    public StopWatch? StopWatch { get; set; }
}

/// <summary>The spinner form's yes-or-no: was it acted out well?</summary>
public sealed class GestraJudgeView : BaseObjectMenuStateView
{
    public SceneObject[] TextsToTurnOff { get; set; } = [];

    public Button? YesButton { get; set; }

    public Button? NoButton { get; set; }
}

/// <summary>The spinner form's milestone overlay, with its description.</summary>
public sealed class GestraMilestoneView : BaseObjectMenuStateView
{
    public Text? AchievementDescription { get; set; }
}
