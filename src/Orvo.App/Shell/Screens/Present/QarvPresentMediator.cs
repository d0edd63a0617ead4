using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;

namespace Orvo.App.Shell.Screens.Present;

/// <summary>The characters' present screen.</summary>
public sealed class QarvPresentMediator : PresentMediator<QarvPresentMenuState>
{
    public override string SceneName => OrvoScene.QarvPresentMenuState;
}
