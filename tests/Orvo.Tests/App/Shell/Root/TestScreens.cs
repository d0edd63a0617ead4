/*
 * Supplies simple screens for four scenes of the flow, each with a wide button and a faded
 * overlay. AddTo registers their shared context and puts a factory for each name into the catalog;
 * when a scene loads, its context binds the view to the mediator, which tells the menu which scene
 * it serves. Call AddTo before the flow reaches one of these scenes.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.Tests.App.Shell.Root;

/// <summary>Plain screens standing in for those of the flow not built yet, so the chains can be driven through them.</summary>
static class TestScreens
{
    public static readonly string[] Names = [OrvoScene.PermissionsAgreement, OrvoScene.PrivacyBlurb, OrvoScene.ExtendedEquipmentSelect, OrvoScene.EquipmentSelect];

    /// <summary>The overlay inside the agreement screen, faded by its canvas group.</summary>
    public const string Overlay = "AboutOverlay";

    public static void AddTo(ShellRun app)
    {
        app.Run.Runtime.Service<ContextTable>().Add<TestScreenContext>();
        // Each pass has its own name variable, so a factory run much later still builds the screen
        // it was registered for.
        foreach (var name in Names)
            app.Run.Runtime.Scenes.Catalog.Set(name, () => ScreenObject.Make<TestScreenContext>(name, new TestScreenView(),
                Buttons.Wide($"{name}Button", name, Palette.Sun), OverlayOf(name)));
    }

    static SceneObject OverlayOf(string scene)
    {
        // The agreement's overlay has the fixed name, the others are named after their scene, as
        // in EquipmentSelectOverlay.
        var overlay = new SceneObject(scene == OrvoScene.PermissionsAgreement ? Overlay : $"{scene}Overlay", ui: true);
        overlay.Add(new CanvasGroup());
        overlay.Add(new ObjectMenuStateView());
        return overlay;
    }
}

sealed class TestScreenContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<TestScreenView, TestScreenMediator>();
}

sealed class TestScreenView : SceneMenuStateView;

sealed class TestScreenMediator : SceneMenuStateMediator
{
    [Orvo.Injection.Inject]
    public TestScreenView TestView { get; set; } = null!;

    public override SceneMenuStateView View => TestView;

    /// <summary>
    /// Read from the parent object, so one mediator type serves all four screens. It needs the
    /// view's object to sit under the scene's named root.
    /// </summary>
    public override string SceneName => Object.Parent!.Name;

    protected override void SetupSceneDependentMenu()
    {
    }
}
