/*
 * Checks the container by starting contexts on an engine fixture and comparing what it hands out
 * by reference. The function given to TestContext.Start declares the bindings while the context
 * maps them; afterwards each test passes plain objects to Inject or asks Bindings directly. The
 * private classes at the bottom are the targets, so their marked members decide what gets looked
 * up. Where two contexts are involved the root has to be started first, because the first context
 * of a run becomes its root.
 */
using Orvo.Injection;
using Orvo.Tests.Host;

namespace Orvo.Tests.Injection;

public sealed class BindingTests
{
    [Fact]
    public void Fresh_singleton_and_value_bindings_fill_marked_members_and_a_name_reaches_only_its_member()
    {
        using var run = new EngineFixture();
        var given = new Journal();
        var context = TestContext.Start(run, c =>
        {
            c.Bindings.Fresh<Journal>();
            // Journal is now bound twice, unnamed and as "given". The two don't clash: the unnamed
            // members get new journals while only the member marked with that name gets this one.
            c.Bindings.Value(given, name: "given");
            c.Bindings.Singleton<Counter>();
        });
        var first = new Needs();
        var second = new Needs();
        context.Inject(first);
        context.Inject(second);

        Assert.NotSame(first.Fresh, second.Fresh);
        Assert.NotSame(given, first.Fresh);
        Assert.Same(given, first.Named);
        Assert.Same(first.Counter, second.Counter);
        Assert.Same(first.Counter, context.Bindings.Get<Counter>());
        Assert.Same(context, first.Context);

        Assert.True(context.Bindings.Unbind<Counter>());
        Assert.False(context.Bindings.Has<Counter>());
        // Once unbound, the type is an error to ask for; Get does not fall back on making an
        // instance.
        Assert.Throws<InjectionException>(() => context.Bindings.Get<Counter>());
    }

    [Fact]
    public void A_context_resolves_its_own_bindings_first_then_only_the_cross_context_ones_of_the_root()
    {
        using var run = new EngineFixture();
        var shared = new Counter();
        var root = TestContext.Start(run, c =>
        {
            c.Bindings.Value(shared, crossContext: true);
            c.Bindings.Singleton<Journal>();
        });
        var own = new Journal();
        var scene = TestContext.Start(run, c => c.Bindings.Value(own));
        var needs = new NeedsCounterAndJournal();
        scene.Inject(needs);

        Assert.True(root.IsRoot);
        Assert.Same(root, scene.Root);
        Assert.Same(shared, needs.Counter);
        Assert.Same(own, needs.Journal);

        // The root's own singleton is not shared, so a scene without its own sees none.
        scene.Bindings.Unbind<Journal>();
        var error = Assert.Throws<InjectionException>(() => scene.Inject(new NeedsCounterAndJournal()));
        Assert.Contains("NeedsCounterAndJournal.Journal", error.Message);
        Assert.Contains("Journal", error.Message);
    }

    [Fact]
    public void A_cross_context_binding_can_be_replaced_by_unbinding_and_binding_again()
    {
        using var run = new EngineFixture();
        var root = TestContext.Start(run, c => c.Bindings.Fresh<Counter>());
        var scene = TestContext.Start(run);
        var loaded = new Counter { Count = 7 };
        // The scene started while the root still had its fresh, unshared binding, so it finds the
        // loaded counter only because bindings are looked up when asked for, not copied at start.
        root.Bindings.Unbind<Counter>();
        root.Bindings.Value(loaded, crossContext: true);

        Assert.Same(loaded, scene.Bindings.Get<Counter>());
        Assert.Same(loaded, root.Bindings.Get<Counter>());
    }

    sealed class Needs
    {
        [Inject]
        public Journal Fresh = null!;

        [Inject("given")]
        public Journal Named = null!;

        /// <summary>
        /// The private setter is part of the test: injection has to fill properties as well as
        /// fields, and not only through public setters.
        /// </summary>
        [Inject]
        public Counter Counter { get; private set; } = null!;

        [Inject]
        public Context Context = null!;
    }

    /// <summary>
    /// The error test looks for this class and its Journal field by name in the message, so
    /// renaming either means changing that string.
    /// </summary>
    sealed class NeedsCounterAndJournal
    {
        [Inject]
        public Counter Counter = null!;

        [Inject]
        public Journal Journal = null!;
    }
}
