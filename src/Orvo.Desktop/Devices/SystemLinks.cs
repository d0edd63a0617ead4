using Orvo.Engine;
using Orvo.Engine.Platform;
using static SDL.SDL3;

namespace Orvo.Desktop.Devices;

/// <summary>Opens web pages and mail with the system's own opener, and refuses every other kind of address.</summary>
public sealed class SystemLinks(Log log) : ILinkOpener
{
    public bool Open(string address)
    {
        if (!LinkFilter.IsAllowed(address))
        {
            log.Warning("Links", "Open", $"Not opened, as it is no web or mail address: {address}");
            return false;
        }
        if (SDL_OpenURL(address.Trim()))
            return true;
        log.Warning("Links", "Open", $"The system couldn't open {address}: {SDL_GetError()}");
        return false;
    }
}
