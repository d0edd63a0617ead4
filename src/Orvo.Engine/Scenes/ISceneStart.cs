namespace Orvo.Engine.Scenes;

/// <summary>
/// A component that must run before any other hook of the subtree it arrives with: a scene's context, which
/// the other objects' created hooks register with.
/// </summary>
public interface ISceneStart
{
    void OnSceneStart();
}
