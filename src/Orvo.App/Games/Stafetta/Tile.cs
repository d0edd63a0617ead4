using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Stafetta;

/// <summary>A picture tile of the tile game: held while any finger rests on it, and pressed in while it is.</summary>
public sealed class Tile : Component
{
    public const string PressedBool = "Pressed";

    bool held;
    Image? image;
    Animator? animator;

    /// <summary>The image that shows the tile's picture.</summary>
    public Image? Picture { get; set; }

    public bool Held
    {
        get => held;
        set
        {
            held = value;
            Animator?.SetBool(PressedBool, value);
        }
    }

    public Picture? TileSprite
    {
        get => Image?.Picture;
        set
        {
            Held = false;
            Image?.Picture = value;
        }
    }

    Image? Image => image ??= Picture ?? Object.GetInChildren<Image>();

    Animator? Animator => animator ??= Object.Get<Animator>();

    public void AnimateEntry() => Animator?.SetTrigger(OrvoFramework.OrvoGame.GameTriggers.Next);

    protected override void OnFrame()
    {
        var touching = false;
        foreach (var touch in Runtime.Input.Touches)
        {
            if (touch.IsDown && Object.Rect.Contains(touch.Position))
            {
                touching = true;
                break;
            }
        }
        if (touching != held)
            Held = touching;
    }
}
