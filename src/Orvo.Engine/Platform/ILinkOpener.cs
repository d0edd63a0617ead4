namespace Orvo.Engine.Platform;

/// <summary>Opens a web page or a mail to an address with the system's own opener.</summary>
public interface ILinkOpener
{
    /// <summary>False when the address isn't one the app may open (see <see cref="LinkFilter"/>) or the system refused it.</summary>
    bool Open(string address);
}
