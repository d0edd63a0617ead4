using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>
/// An on/off tile that also knows a held press. A press still down at the next frame counts as held: it
/// reports the hold and swallows its lift. A press lifted before that flips the tile. Only one of these tiles
/// is pressed at a time, across every screen of the run.
/// </summary>
public sealed class LongPressedToggle : Component, IFingerDown, IFingerUp
{
    /// <summary>How long a press must last to count as held; nothing, so any press that spans a frame is held.</summary>
    public const float TIME_REQUIRED_TO_HOLD = 0f;

    const float UnselectedAlpha = 0.5f, UnselectedAlphaWithSprites = 0.75f;

    bool _touchDown, _selected, _ignorePointerUp;
    float _timeHeld;

    /// <summary>The user changed the state.</summary>
    public Signal<bool> ToggleValueChangedSignal { get; } = new();

    /// <summary>The state was set, by the user or by code.</summary>
    public Signal<bool> ToggleStatusChangedSignal { get; } = new();

    public Signal ToggleLongPressDetectedSignal { get; } = new();

    /// <summary>The tile's background, whose canvas group dims the tile while it is off.</summary>
    public CanvasGroup? bgImage { get; set; }

    public Picture? onSprite { get; set; }

    public Picture? offSprite { get; set; }

    /// <summary>The image that shows <see cref="onSprite"/> or <see cref="offSprite"/>.</summary>
    public Image? spriteImage { get; set; }

    public bool Selected
    {
        get => _selected;
        set
        {
            _selected = value;
            var dimmed = UnselectedAlpha;
            if (onSprite is not null && offSprite is not null)
            {
                spriteImage?.Picture = value ? onSprite : offSprite;
                dimmed = UnselectedAlphaWithSprites;
            }
            bgImage?.Alpha = value ? 1f : dimmed;
            ToggleStatusChangedSignal.Dispatch(value);
        }
    }

    PressedToggle Pressed => Runtime.Service<PressedToggle>();

    public void OnFingerDown(FingerEvent e)
    {
        if (Pressed.Current.Exists())
            return;
        Pressed.Current = this;
        _timeHeld = 0f;
        _touchDown = true;
    }

    protected override void OnFrame()
    {
        if (!_touchDown)
            return;
        _timeHeld += Runtime.Time.Delta;
        if (_timeHeld <= TIME_REQUIRED_TO_HOLD)
            return;
        EndPress();
        _ignorePointerUp = true;
        ToggleLongPressDetectedSignal.Dispatch();
    }

    public void OnFingerUp(FingerEvent e)
    {
        if (!_ignorePointerUp && _touchDown)
        {
            EndPress();
            Switch();
        }
        _ignorePointerUp = false;
    }

    /// <summary>Flips the tile as the user does, telling its listeners of the new state.</summary>
    public void Switch()
    {
        Selected = !_selected;
        ToggleValueChangedSignal.Dispatch(_selected);
    }

    void EndPress()
    {
        if (!ReferenceEquals(Pressed.Current, this))
            return;
        Pressed.Current = null;
        _timeHeld = 0f;
        _touchDown = false;
    }
}
