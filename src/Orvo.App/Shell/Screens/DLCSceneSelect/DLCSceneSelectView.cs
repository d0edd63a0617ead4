using Orvo.App.Shell.Data;
using Orvo.App.Shell.Transitions;
using Orvo.App.Shell.Widgets.Carousel;
using Orvo.Engine.Animation;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>
/// The game carousel: the ring of tiles, turned by a swipe, the arrow buttons or the arrow keys; the big play
/// button (or Enter) plays the tile in front; the equipment button shows how many pieces are chosen.
/// </summary>
public sealed class DLCSceneSelectView : SceneMenuStateView
{
    const int NurseryStepsBack = 2;

    /// <summary>The play button fades back while the tile in front has nothing to play yet.</summary>
    const float WaitingAlpha = 0.55f;

    public SceneObject defaultGameButton { get; set; } = null!;

    public TransitionSettings? defaultGameTransitionSettings { get; set; }

    public Carousel Carousel { get; set; } = null!;

    public DLCNusurySelectButtonView? DLCNusury { get; set; }

    public EquipmentSelectCountBadge equipmentSelectCountBadge { get; set; } = null!;

    public OrvoDeviceSession? orvoDeviceSession { get; set; }

    /// <summary>The overlays over the carousel: while one shows, the keys leave the ring alone.</summary>
    public List<SceneObject> Overlays { get; } = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        defaultGameButton.Require<Button>().Clicked += PlayFront;
    }

    protected override void OnFirstFrame() => equipmentSelectCountBadge.SetCount(orvoDeviceSession?.SelectedEquipments.Count ?? 0);

    protected override void OnFrame()
    {
        if (defaultGameButton.Get<CanvasGroup>() is { } group)
            group.Alpha = FrontPlays() ? 1f : WaitingAlpha;
        if (!TakesKeys())
            return;
        var input = Runtime.Input;
        if (input.WasPressed(Key.Right))
            Carousel.NextIndex();
        else if (input.WasPressed(Key.Left))
            Carousel.PrevIndex();
        else if (input.WasPressed(Key.Enter))
            PlayFront();
    }

    /// <summary>Plays the tile that faces the child, as tapping it would.</summary>
    public void PlayFront()
    {
        if (Carousel.Front is not { } front)
            return;
        if (front.Object.GetInChildren<ContainerSelectPanelView>() is { } game)
            game.PlayButtonPressed();
        else if (front.Object.GetInChildren<DLCPackTileView>() is { } pack)
            pack.Press();
    }

    /// <summary>Brings in the pack pop-up through the screen's own animator, when it has one.</summary>
    public void ShowDLCPopup() => Object.Get<Animator>()?.SetTrigger("PlayDLCPopup");

    public void ExitDLCPopup() => Object.Get<Animator>()?.SetTrigger("ExitDLCPopup");

    /// <summary>The big reveal, over the lowered music.</summary>
    public void PlayDLCIntromusic() => Runtime.Service<Kit.Controls.UiSounds>().Play(Kit.Controls.UiSounds.Reveal);

    bool FrontPlays() => Carousel.Front is not { } front
        || front.Object.GetInChildren<ContainerSelectPanelView>() is not { } game
        || game.PlayButton.ActiveSelf || game.DownloadButton.ActiveSelf;

    public void MoveToNibbetkins()
    {
        for (var i = 0; i < NurseryStepsBack; i++)
            Carousel.PrevIndex();
    }

    bool TakesKeys() =>
        Carousel.Loaded && Object.GetInParents<Canvas>() is { Raycasts: true } && !Overlays.Any(o => o.ActiveSelf) && !Runtime.Input.KeyboardTaken;
}
