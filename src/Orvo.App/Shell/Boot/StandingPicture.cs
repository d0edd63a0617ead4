using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Boot;

/// <summary>Draws one picture standing in the middle of the screen, its feet a little above the bottom, at a share of the screen's height.</summary>
public sealed class StandingPicture(Picture picture) : Component, IDrawSource
{
    /// <summary>How much of the screen's height the picture takes.</summary>
    public const float HeightShare = 0.55f;

    /// <summary>Where the picture's feet stand, as a share of the screen's height from the bottom.</summary>
    public const float Ground = 0.18f;

    public int DrawOrder => 0;

    public void Collect(DrawList list)
    {
        var aspect = Runtime.Pictures?.Aspect(picture) ?? 1f;
        var height = list.ScreenSize.Y * HeightShare;
        var size = new Vector2(height * aspect, height);
        var min = new Vector2((list.ScreenSize.X - size.X) / 2, list.ScreenSize.Y * Ground);
        list.Add(DrawKind.Picture, Matrix3x2.Identity, new Bounds2(min, size), Colour.White, picture);
    }

    protected override void OnActivated() => Runtime.AddDrawSource(this);

    protected override void OnDeactivated() => Runtime.RemoveDrawSource(this);
}
