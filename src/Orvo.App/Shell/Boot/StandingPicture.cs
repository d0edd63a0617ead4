using Orvo.Engine.Drawing;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Boot;

/// <summary>
/// Draws one picture standing in the middle of the screen, its feet a little above the bottom, at a share of the
/// screen's height. Its file is read off the frame, so the first frames come at once and the picture joins them
/// when it is ready.
/// </summary>
public sealed class StandingPicture(Picture picture) : Component, IDrawSource
{
    /// <summary>How much of the screen's height the picture takes.</summary>
    public const float HeightShare = 0.55f;

    /// <summary>Where the picture's feet stand, as a share of the screen's height from the bottom.</summary>
    public const float Ground = 0.18f;

    bool drawn;

    public int DrawOrder => 0;

    /// <summary>Whether the picture is read and drawn from this frame on.</summary>
    public bool Ready { get; private set; }

    public void Collect(DrawList list)
    {
        var aspect = Runtime.Pictures?.Aspect(picture) ?? 1f;
        var height = list.ScreenSize.Y * HeightShare;
        var size = new Vector2(height * aspect, height);
        var min = new Vector2((list.ScreenSize.X - size.X) / 2, list.ScreenSize.Y * Ground);
        list.Add(DrawKind.Picture, Matrix3x2.Identity, new Bounds2(min, size), Colour.White, picture);
    }

    protected override void OnActivated()
    {
        if (Runtime.Pictures?.ReadAhead(picture) is { IsCompleted: false } reading)
            StartRoutine(AppearOnceRead(reading));
        else
            Appear();
    }

    protected override void OnDeactivated()
    {
        if (drawn)
            Runtime.RemoveDrawSource(this);
        drawn = false;
    }

    IEnumerator<Wait?> AppearOnceRead(Task reading)
    {
        yield return Wait.For(reading);
        Appear();
    }

    void Appear()
    {
        Ready = true;
        if (!drawn)
            Runtime.AddDrawSource(this);
        drawn = true;
    }
}
