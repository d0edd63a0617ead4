using Orvo.Engine.Drawing;
using Orvo.Engine.Particles;
using Orvo.Engine.UI;

namespace Orvo.Engine.Scenes;

/// <summary>
/// Loads and unloads the run's scenes. A load asked for during a frame happens at the start of the next one:
/// the whole tree is built, then the scene's context starts, then the hooks of its active objects run.
/// </summary>
public sealed class SceneManager
{
    /// <summary>The scene that holds objects kept across loads.</summary>
    public const string KeptSceneName = "KeptAcrossLoads";

    readonly Runtime runtime;
    readonly SceneCatalog catalog;
    readonly List<Scene> scenes = [];
    readonly List<SceneLoad> pending = [];
    Scene? kept;

    internal SceneManager(Runtime runtime, SceneCatalog catalog)
    {
        this.runtime = runtime;
        this.catalog = catalog;
    }

    /// <summary>Raised after a scene has loaded and its objects' created hooks have run.</summary>
    public event Action<Scene, LoadMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    /// <summary>Raised when a scene is asked for, a frame before it loads; its name is given.</summary>
    public event Action<string>? LoadAsked;

    public IReadOnlyList<Scene> Loaded => scenes;

    /// <summary>The scene that objects made without a parent join: the last one loaded alone, or the first left.</summary>
    public Scene? ActiveScene { get; set; }

    /// <summary>The scene of the objects kept across loads, once one is kept; it is not among <see cref="Loaded"/>.</summary>
    public Scene? Kept => kept;

    public SceneCatalog Catalog => catalog;

    public Scene? Get(string name) => scenes.FirstOrDefault(s => s.Name == name);

    public bool IsLoaded(string name) => Get(name) is not null;

    /// <summary>Asks for a scene; it loads at the start of the next frame.</summary>
    public SceneLoad Load(string name, LoadMode mode = LoadMode.Single)
    {
        var load = new SceneLoad(name, mode, unload: false);
        pending.Add(load);
        LoadAsked?.Invoke(name);
        return load;
    }

    /// <summary>
    /// Asks for a scene whose tree is changed once built and before it goes live, as a content pack dresses
    /// one of the app's screens in its own pictures.
    /// </summary>
    public SceneLoad Load(string name, LoadMode mode, Action<SceneObject> dress)
    {
        var load = new SceneLoad(name, mode, unload: false) { Dress = dress };
        pending.Add(load);
        LoadAsked?.Invoke(name);
        return load;
    }

    /// <summary>Loads a scene at once, within this call.</summary>
    public Scene? LoadNow(string name, LoadMode mode = LoadMode.Single)
    {
        var load = new SceneLoad(name, mode, unload: false);
        Perform(load);
        return load.Scene;
    }

    /// <summary>Asks for a scene to go; its objects are destroyed at the start of the next frame.</summary>
    public SceneLoad Unload(string name)
    {
        var load = new SceneLoad(name, LoadMode.Additive, unload: true);
        pending.Add(load);
        return load;
    }

    /// <summary>Keeps a top-level object alive through every later load.</summary>
    public void KeepAcrossLoads(SceneObject target)
    {
        kept ??= MakeLive(KeptSceneName);
        if (target.Scene != kept)
            kept.Add(target);
    }

    /// <summary>The first active object of that name in any loaded scene.</summary>
    public SceneObject? FindActive(string name)
    {
        foreach (var scene in scenes)
            if (scene.FindActive(name) is { } found)
                return found;
        return kept?.FindActive(name);
    }

    /// <summary>Builds an object from a template and puts it under a parent, or at the active scene's top level.</summary>
    public SceneObject Instantiate(Func<SceneObject> template, Transform? parent = null)
    {
        var made = template();
        if (parent is not null)
            made.Transform.SetParent(parent);
        else
            (ActiveScene ?? throw new InvalidOperationException("No scene is loaded to put the object in.")).Add(made);
        return made;
    }

    /// <summary>Makes an empty live scene, for objects built by code rather than by a scene function.</summary>
    public Scene CreateEmpty(string name)
    {
        var scene = MakeLive(name);
        scenes.Add(scene);
        ActiveScene ??= scene;
        return scene;
    }

    internal void ProcessPending()
    {
        while (pending.Count > 0)
        {
            var load = pending[0];
            pending.RemoveAt(0);
            Perform(load);
        }
    }

    void Perform(SceneLoad load)
    {
        if (load.IsUnload)
        {
            var target = Get(load.Name);
            if (target is null)
                runtime.Log.Warning("Scenes", "Unload", $"{load.Name} is not loaded");
            else
                Close(target);
            load.Finish(failed: target is null);
            return;
        }
        var build = catalog.Find(load.Name);
        if (build is null)
        {
            runtime.Log.Error("Scenes", "Load", $"There is no scene called {load.Name}");
            load.Finish(failed: true);
            return;
        }
        SceneObject root;
        try
        {
            root = build();
            load.Dress?.Invoke(root);
        }
        catch (Exception error)
        {
            runtime.Log.Exception(error, $"building scene {load.Name}");
            load.Finish(failed: true);
            return;
        }
        load.Progress = 0.9f;
        if (load.Mode == LoadMode.Single)
            foreach (var open in scenes.ToList())
                Close(open);
        var scene = new Scene(load.Name, runtime);
        scene.AddRoot(root);
        foreach (var item in root.SelfAndDescendants())
            item.Scene = scene;
        scenes.Add(scene);
        if (load.Mode == LoadMode.Single || ActiveScene is null)
            ActiveScene = scene;
        scene.IsLive = true;
        if (runtime.Pictures is { } pictures)
            pictures.Prepare(PicturesIn(root));
        runtime.Lifecycle.Joined(root);
        load.Scene = scene;
        load.Finish(failed: false);
        SceneLoaded?.Invoke(scene, load.Mode);
    }

    /// <summary>The pictures a scene's images, sprites and particles show, hidden ones too: the panels that come on later.</summary>
    static List<Picture> PicturesIn(SceneObject root)
    {
        var pictures = new List<Picture>();
        foreach (var image in root.GetAllInChildren<Image>(includeInactive: true))
            if (image.Picture is { } picture)
                pictures.Add(picture);
        foreach (var sprite in root.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            if (sprite.Picture is { } picture)
                pictures.Add(picture);
        foreach (var particles in root.GetAllInChildren<ParticleSystem>(includeInactive: true))
            pictures.AddRange(particles.Settings.Pictures);
        return pictures;
    }

    void Close(Scene scene)
    {
        foreach (var root in scene.Roots.ToList())
            runtime.Lifecycle.DestroyNow(root);
        scene.IsLive = false;
        scenes.Remove(scene);
        if (ActiveScene == scene)
            ActiveScene = scenes.FirstOrDefault();
        SceneUnloaded?.Invoke(scene);
    }

    Scene MakeLive(string name) => new(name, runtime) { IsLive = true };
}
