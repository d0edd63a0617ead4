using Orvo.App.Shell.Screens;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The mediator of a screen that looks at the floor: when the screen is set up it names its view in the log
/// and has the view check whether the device can track a floor, which switches the AR root or the fallback on.
/// </summary>
public abstract class ARBaseMediator : SceneMenuStateMediator
{
    public ARBaseView? ARbaseView { get; protected set; }

    /// <summary>The subclass stores its own view in <see cref="ARbaseView"/>.</summary>
    protected abstract void SetBaseARView();

    protected override void SetupSceneDependentMenu()
    {
        SetBaseARView();
        if (ARbaseView is null)
            return;
        Runtime.Log.Info(nameof(ARBaseMediator), nameof(SetupSceneDependentMenu), $"******* {ARbaseView.Object.Name}");
        ARbaseView.CheckSuportedTech();
    }
}
