namespace Workbench.Sounds;

/// <summary>A temporary file that passes data to or from a tool.</summary>
sealed class ScratchFile(string extension) : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"{Guid.NewGuid():N}.{extension}");

    public void Dispose() => File.Delete(Path);
}
