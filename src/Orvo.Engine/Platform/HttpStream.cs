namespace Orvo.Engine.Platform;

/// <summary>
/// An answer whose body is read bit by bit, for downloads too big to hold as text: the status, the length the
/// server announced (null when it gave none) and the body. Disposing it closes the connection.
/// </summary>
public sealed class HttpStream(int status, long? length, Stream body, IDisposable? owner = null) : IDisposable
{
    public int Status { get; } = status;

    public long? Length { get; } = length;

    public Stream Body { get; } = body;

    public void Dispose()
    {
        Body.Dispose();
        owner?.Dispose();
    }
}
