namespace Orvo.Engine.Scenes;

/// <summary>Destroyed objects and components count as missing to whoever still holds them.</summary>
public static class Living
{
    public static bool Exists(this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists(this Component? target) => target is { IsDestroyed: false };
}
