using Orvo.Engine.Drawing;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;

namespace Orvo.Engine;

/// <summary>
/// One run of the app: its scenes, clock, input, routines, log and services. Nothing is static, so tests
/// start the whole app afresh, many times, in one process. <see cref="Step"/> plays one frame.
/// </summary>
public sealed class Runtime
{
    readonly Dictionary<FramePhase, List<Action>> systems = [];
    readonly Dictionary<Type, object> services = [];
    readonly List<IDrawSource> drawSources = [];
    readonly Action processScenes;
    float physicsDebt;

    public Runtime(PlatformSet platform, SceneCatalog catalog)
    {
        Platform = platform;
        Random = new Random(platform.Seed);
        Routines = new RoutineScheduler(Log, Time);
        Lifecycle = new Lifecycle(Log, Routines);
        Scenes = new SceneManager(this, catalog);
        App = new AppEvents(Log);
        processScenes = Scenes.ProcessPending;
        Scenes.SceneUnloaded += _ => Graphics?.SceneUnloaded();
        Scenes.LoadAsked += _ => Graphics?.SceneComing();
        foreach (var phase in Enum.GetValues<FramePhase>())
            systems[phase] = [];
    }

    public PlatformSet Platform { get; }

    public Log Log { get; } = new();

    public GameTime Time { get; } = new();

    /// <summary>The run's random numbers, seeded by the platform.</summary>
    public Random Random { get; }

    public InputState Input { get; } = new();

    public SceneManager Scenes { get; }

    /// <summary>Routines here run on the persistent host and outlive every scene.</summary>
    public RoutineScheduler Routines { get; }

    public Lifecycle Lifecycle { get; }

    /// <summary>Pause, resume, focus and quit, as the host reports them.</summary>
    public AppEvents App { get; }

    /// <summary>Paints frames when set; a run without it still lays out and hit-tests.</summary>
    public IGraphics? Graphics { get; set; }

    public ITextShaper? Text { get; set; }

    /// <summary>Knows the natural size of each picture; set by the program beside <see cref="Graphics"/>.</summary>
    public IPictureSizes? Pictures { get; set; }

    public DrawList DrawList { get; } = new();

    public IClock Clock => Platform.Clock;

    public IScreen Screen => Platform.Screen;

    /// <summary>Set when the app asks to quit; the host ends the loop after this frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>A service kept for this run: made on first use, from a constructor taking the run or none.</summary>
    public T Service<T>() where T : class
    {
        if (services.TryGetValue(typeof(T), out var found))
            return (T)found;
        var made = typeof(T).GetConstructor([typeof(Runtime)]) is { } withRuntime
            ? (T)withRuntime.Invoke([this])
            : Activator.CreateInstance<T>();
        services[typeof(T)] = made;
        return made;
    }

    public bool HasService<T>() where T : class => services.ContainsKey(typeof(T));

    /// <summary>Runs <paramref name="system"/> at a point of every frame, after those added before it.</summary>
    public void AddSystem(FramePhase phase, Action system) => systems[phase].Add(system);

    public void AddDrawSource(IDrawSource source)
    {
        drawSources.Add(source);
        drawSources.Sort((a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
    }

    public void RemoveDrawSource(IDrawSource source) => drawSources.Remove(source);

    /// <summary>Plays one frame that took <paramref name="realDelta"/> seconds.</summary>
    public void Step(float realDelta)
    {
        Time.Advance(realDelta);
        Routines.BeginFrame();
        Guard("Scenes", processScenes);
        Input.BeginFrame(Time.RealSeconds);
        RunSystems(FramePhase.Input);
        physicsDebt += Time.Delta;
        while (physicsDebt >= GameTime.FixedDelta)
        {
            physicsDebt -= GameTime.FixedDelta;
            Lifecycle.RunPhysicsStep();
            RunSystems(FramePhase.PhysicsStep);
            Routines.AfterPhysicsStep();
        }
        Lifecycle.RunFirstFrame();
        Lifecycle.RunFrame();
        Routines.RunFramePoint();
        RunSystems(FramePhase.Animation);
        Lifecycle.RunLateFrame();
        RunSystems(FramePhase.Layout);
        if (Graphics is not null)
            Draw(Graphics);
        Routines.RunEndOfFrame();
        RunSystems(FramePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Collects the frame's draw list from every source and paints it.</summary>
    public void Draw(IGraphics graphics)
    {
        DrawList.Clear();
        DrawList.ScreenSize = Screen.Size;
        foreach (var source in drawSources)
        {
            try
            {
                source.Collect(DrawList);
            }
            catch (Exception error)
            {
                Log.Exception(error, source.ToString() ?? "draw");
            }
        }
        try
        {
            graphics.Render(DrawList);
        }
        catch (Exception error)
        {
            Log.Exception(error, "render");
        }
    }

    void RunSystems(FramePhase phase)
    {
        // By index, so that a system added while its phase runs (a service made on first use) joins at once.
        var list = systems[phase];
        for (var i = 0; i < list.Count; i++)
        {
            var system = list[i];
            try
            {
                system();
            }
            catch (Exception error)
            {
                Log.Exception(error, system.Method.DeclaringType?.Name ?? "system");
            }
        }
    }

    void Guard(string where, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Exception(error, where);
        }
    }
}
