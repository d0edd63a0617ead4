using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Root;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.Start;

/// <summary>The "Start" scene: the root object that stays for the run, beside the splash screen.</summary>
public static class StartScene
{
    public static SceneObject Build()
    {
        var root = ScreenObject.Make<StartContext>(OrvoScene.Start, new StartView(),
            Backdrop.Of(Place.Park, portrait: true),
            Shapes.Words("Title", "Wobblekins\nOutdoors", TextStyles.Headline).Localized("shell_splash_title").At(Anchor.Top, y: -180f).Sized(560f, 160f),
            Characters.GorrelBixel(1.1f).At(Anchor.Bottom, y: 120f));
        // The root object comes first, so the root context is made before the splash screen's context.
        var kept = OrvoRootObject.Build();
        root.AddChild(kept);
        kept.Transform.SetSiblingIndex(0);
        return root;
    }
}
