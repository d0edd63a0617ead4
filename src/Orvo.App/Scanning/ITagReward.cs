namespace OrvoFramework.OrvoGame;

/// <summary>A scene's reward moment on the tag that was asked for: it plays, hears the tag lost, and settles once its last tap is in.</summary>
public interface ITagReward
{
    void Play(OrvoTagEventHandlerView tag);

    void Lost(OrvoTagEventHandlerView tag);

    void Finish(OrvoTagEventHandlerView tag);
}
