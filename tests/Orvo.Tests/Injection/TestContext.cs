using Orvo.Engine.Scenes;
using Orvo.Injection;
using Orvo.Tests.Host;

namespace Orvo.Tests.Injection;

/// <summary>A context whose bindings a test gives as a function, and which notes its steps in a shared list.</summary>
sealed class TestContext(Action<TestContext>? bind = null, List<string>? steps = null) : Context
{
    public TestContext() : this(null)
    {
    }

    public List<string> Steps { get; } = steps ?? [];

    /// <summary>Starts a context on a new object of the run's test scene, or on <paramref name="holder"/>, already live.</summary>
    public static TestContext Start(
        EngineFixture run, Action<TestContext>? bind = null, SceneObject? holder = null, List<string>? steps = null)
    {
        var view = new TestContextView(() => new TestContext(bind, steps));
        if (holder is null)
            run.Scene.Add(new SceneObject("Context")).Add(view);
        else
            holder.Add(view);
        return (TestContext)view.Context!;
    }

    protected override void AddCoreComponents()
    {
        Steps.Add("core");
        base.AddCoreComponents();
    }

    protected override void MapBindings()
    {
        Steps.Add("bindings");
        bind?.Invoke(this);
    }

    protected override void Launch() => Steps.Add("launch");

    protected override void OnRemove() => Steps.Add("remove");
}

/// <summary>A context view that makes whatever context its test hands it.</summary>
sealed class TestContextView(Func<Context?> make) : ContextView
{
    protected override Context? CreateContext() => make();
}
