using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Orvo.Desktop.Devices;

/// <summary>
/// The computer's cameras, then the drawn playground as the last entry. Frames are taken on the frame's
/// thread by <see cref="Poll"/>, turned to RGBA and kept in one image that is reused while the size holds.
/// </summary>
public sealed unsafe class SdlCamera : ICamera
{
    public const string PlaygroundName = "Drawn playground";

    readonly Log log;
    readonly List<SDL_CameraID> ids = [];
    readonly List<string> names = [];
    SDL_Camera* open;
    PixelImage? frame;

    public SdlCamera(Log log)
    {
        this.log = log;
        using var found = SDL_GetCameras();
        for (var i = 0; found is not null && i < found.Count; i++)
        {
            ids.Add(found[i]);
            names.Add(SDL_GetCameraName(found[i]) ?? $"Camera {i + 1}");
        }
        names.Add(PlaygroundName);
    }

    public IReadOnlyList<string> Cameras => names;

    /// <summary>How many real cameras there are, before the drawn playground.</summary>
    public int RealCount => ids.Count;

    public int Current { get; private set; } = -1;

    /// <summary>Draws the playground's frames; until one is given, the playground shows nothing.</summary>
    public Func<PixelImage?>? Playground { get; set; }

    public PixelImage? LatestFrame => Current == names.Count - 1 ? Playground?.Invoke() : frame;

    public bool Open(int index)
    {
        Close();
        if (index < 0 || index >= names.Count)
            return false;
        Current = index;
        if (index == names.Count - 1)
            return true;
        open = SDL_OpenCamera(ids[index], null);
        if (open != null)
            return true;
        log.Warning("Camera", "Open", $"{names[index]} can't be opened: {SDL_GetError()}");
        return false;
    }

    public void Close()
    {
        if (open != null)
            SDL_CloseCamera(open);
        open = null;
        frame = null;
        Current = -1;
    }

    /// <summary>Takes the newest frame from the open camera, if one has come since the last look.</summary>
    public void Poll()
    {
        if (open == null)
            return;
        ulong stamp;
        var taken = SDL_AcquireCameraFrame(open, &stamp);
        if (taken == null)
            return;
        var rgba = SDL_ConvertSurface(taken, SDL_PIXELFORMAT_RGBA32);
        SDL_ReleaseCameraFrame(open, taken);
        if (rgba == null)
            return;
        Copy(rgba);
        SDL_DestroySurface(rgba);
    }

    void Copy(SDL_Surface* surface)
    {
        if (frame is null || frame.Width != surface->w || frame.Height != surface->h)
            frame = new PixelImage(surface->w, surface->h);
        var row = surface->w * 4;
        var source = new ReadOnlySpan<byte>((void*)surface->pixels, surface->pitch * surface->h);
        for (var y = 0; y < surface->h; y++)
            source.Slice(y * surface->pitch, row).CopyTo(frame.Pixels.AsSpan(y * row, row));
        frame.Changed();
    }
}
