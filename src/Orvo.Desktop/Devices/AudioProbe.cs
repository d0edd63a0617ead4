using SDL;
using static SDL.SDL3;

namespace Orvo.Desktop.Devices;

/// <summary>
/// Finds out at start-up whether the default speaker or microphone can really be opened, so that a missing
/// one costs a single log line then and nothing later.
/// </summary>
static unsafe class AudioProbe
{
    const string SoundCards = "/proc/asound/cards";
    const string NoCards = "no soundcards";

    public static bool CanOpen(SDL_AudioDeviceID device)
    {
        // With no sound server, ALSA is the last driver tried, and opening it without a card prints a page of complaints.
        if (OperatingSystem.IsLinux() && SDL_GetCurrentAudioDriver() == "alsa" && !AlsaHasCards())
            return false;
        var opened = SDL_OpenAudioDevice(device, null);
        if (opened == 0)
            return false;
        SDL_CloseAudioDevice(opened);
        return true;
    }

    static bool AlsaHasCards()
    {
        try
        {
            return File.Exists(SoundCards) && !File.ReadAllText(SoundCards).Contains(NoCards, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
