namespace Orvo.App.Services.Content;

/// <summary>Something read from a content file that may be replaced by a newer download: where it reads from, and a way to read it again.</summary>
public interface IContentUpdated
{
    string ContentFilePath { get; }

    void ReloadContent();
}
