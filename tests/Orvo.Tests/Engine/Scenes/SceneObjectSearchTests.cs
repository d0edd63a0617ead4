/*
 * Checks how a SceneObject finds components and named objects below it. Each test builds a small
 * tree in which a wrong search order or a loose match would give a different answer. It then
 * repeats the search a hundred times and requires that the thread allocates no bytes.
 */
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.Tests.Engine.Scenes;

public sealed class SceneObjectSearchTests
{
    [Fact]
    public void The_first_component_below_is_found_depth_first_skipping_the_inactive_and_allocating_nothing()
    {
        var root = new SceneObject("Root");
        var hidden = new SceneObject("Hidden");
        var hiddenCanvas = hidden.Add(new Canvas());
        // Hidden is the first child and holds a Canvas, so a search that forgot to skip inactive
        // objects would return this one.
        hidden.SetActive(false);
        var branch = new SceneObject("Branch");
        var deep = new SceneObject("Deep");
        var deepCanvas = deep.Add(new Canvas());
        // Deep lies one level below Later's Canvas. A search level by level would return Later's,
        // and a depth-first one reaches Deep's.
        branch.AddChild(deep);
        var later = new SceneObject("Later");
        later.Add(new Canvas());
        root.AddChild(hidden);
        root.AddChild(branch);
        root.AddChild(later);

        Assert.Same(deepCanvas, root.GetInChildren<Canvas>());
        Assert.Same(hiddenCanvas, root.GetInChildren<Canvas>(includeInactive: true));
        // The object where the search starts is held to the same rule: being inactive, it does not
        // yield its own Canvas.
        Assert.Null(hidden.GetInChildren<Canvas>());
        Assert.Equal(root.GetAllInChildren<Canvas>().First(), root.GetInChildren<Canvas>());

        // Screens look every frame: a warm search must not feed the collector.
        root.GetInChildren<Text>();
        // Both searches have run once by now, so one-time costs fall outside the count. The Text
        // search finds nothing and so covers the whole active tree.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            root.GetInChildren<Canvas>();
            root.GetInChildren<Text>();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_path_finds_the_descendant_named_at_each_step_and_allocates_nothing()
    {
        var root = new SceneObject("Root");
        var panel = new SceneObject("Panel");
        var next = new SceneObject("Next");
        var buttons = new SceneObject("Buttons");
        // Nextish comes before Next, so matching by the start of a name would return the wrong
        // object.
        buttons.AddChild(new SceneObject("Nextish"));
        buttons.AddChild(next);
        panel.AddChild(buttons);
        root.AddChild(panel);

        Assert.Same(next, root.Find("Panel/Buttons/Next"));
        Assert.Same(panel, root.Find("Panel"));
        // A path may not skip a level: Next is below Buttons, not directly below Panel.
        Assert.Null(root.Find("Panel/Next"));
        // The closing slash leaves an empty last step, which matches no child here.
        Assert.Null(root.Find("Panel/Buttons/"));
        Assert.Null(root.Find(""));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            root.Find("Panel/Buttons/Next");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
