using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace OrvoGestra;

/// <summary>Picks a piece of the visit's equipment for the spinners, with two animals after a tag scan.</summary>
public sealed class GestraSetupGameCommand : Command
{
    [Inject]
    public bool Spin { get; set; }

    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    [Inject]
    public OrvoGestra Gestra { get; set; } = null!;

    [Inject]
    public GestraSetupGameCompletedSignal Completed { get; set; } = null!;

    public override void Execute()
    {
        var pick = Session.SelectedEquipments[Runtime.Random.Next(Session.SelectedEquipments.Count)];
        Gestra.Setup(pick.EquipmentType, Session.TagScanned);
        Completed.Dispatch(Spin);
    }
}

/// <summary>Moves the spinner form's own screens on, unless the state entered is the screen already shown.</summary>
public sealed class GestraProcessNextGameStateCommand : ProcessNextMenuStateCommand
{
    public override void Execute()
    {
        if (Stack.Count == 0 || NextMenuState.SceneName != Stack.Peek().SceneName)
            base.Execute();
    }
}
