/*
 * Gives the menu context view a class name and checks that it makes that context or logs one error
 * and leaves its context null.
 */
using Orvo.App.Shell.Context;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using Orvo.Tests.Injection;

namespace Orvo.Tests.App.Shell.Context;

public sealed class OrvoMenuContextViewTests
{
    [Theory]
    [InlineData("Orvo.Tests.App.Shell.Context.MenuContext", null)]
    [InlineData("MenuContext", null)]
    [InlineData("RootContext", "is not a menu context")]
    [InlineData("NoSuchContext", "There is no context called 'NoSuchContext'")]
    public void The_context_view_makes_the_menu_context_its_name_finds_by_full_or_plain_name(string name, string? error)
    {
        using var run = new EngineFixture();
        // RootContext is in the table too, so its case fails for not being a menu context, while
        // NoSuchContext fails because the name is not found.
        run.Runtime.Service<ContextTable>().Add<MenuContext>().Add<RootContext>();
        RootContext.Start(run, new Journal());
        // The name is set before the view joins the scene, since joining is what makes the
        // context.
        var view = new OrvoMenuContextView { ContextTypeString = name };
        run.Scene.Add(new SceneObject("Scene")).Add(view);

        if (error is null)
        {
            Assert.IsType<MenuContext>(view.Context);
            Assert.Empty(run.Runtime.Log.Errors);
        }
        else
        {
            Assert.Null(view.Context);
            Assert.Contains(error, Assert.Single(run.Runtime.Log.Errors));
        }
    }
}
