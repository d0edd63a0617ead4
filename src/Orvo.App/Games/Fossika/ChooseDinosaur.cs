using Orvo.App.Shell.Data;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The plant choice: a strip of tiles, one plant each, turned by a swipe, the arrows or the Left and Right keys. A plant still locked
/// can't be chosen; a grown one asks first whether to grow it again from the start.
/// </summary>
public sealed class ChooseDinosaur() : QarvFossikaCanvasGroup(QarvFossikaGameStates.ChooseDinosaur), IDragStart, IDragMove, IDragEnd
{
    public const float SwipePixels = 60f;
    const float EaseRate = 5f;
    const float BackdropFade = 0.25f;
    public const string ButtonSound = "Button_Press_01";

    Vector2 lastTouchPosition;
    bool commandGiven;
    readonly List<SelectableDinosaur> availableSelectableDinosaurs = [];
    float xPosDestination;
    int dinoIndex;

    /// <summary>The strip's step from one tile to the next.</summary>
    public float screenWidth { get; set; } = -1136f;

    public SceneObject viewport { get; set; } = null!;

    public FossikaGameController controller { get; set; } = null!;

    public CanvasGroup modalWindow { get; set; } = null!;

    public CanvasGroup? caveRenderer { get; set; }

    public SceneObject? panoramaObject { get; set; }

    public SceneObject? mapObject { get; set; }

    public SceneObject selectableDinosaursHolder { get; set; } = null!;

    public int numberOfActiveDinosaurs { get; private set; }

    /// <summary>The arrow that shows the next plant: on the right, or in a right-to-left language on the left.</summary>
    public SceneObject? nextArrow { get; set; }

    /// <summary>The arrow that shows the plant before.</summary>
    public SceneObject? prevArrow { get; set; }

    /// <summary>Whether the carousel reads from right to left, as it does in Hebrew: the next plant comes from the left.</summary>
    public bool RightToLeft { get; private set; }

    /// <summary>The tile in front.</summary>
    public int ShownIndex => dinoIndex;

    public SelectableDinosaur ShownTile => availableSelectableDinosaurs[dinoIndex];

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        mapObject?.SetActive(false);
        caveRenderer?.Object.SetActive(true);
        caveRenderer.FadeAlphaTo(1f, BackdropFade, 0f, () => panoramaObject?.SetActive(false));
        controller.ResetGame();
        controller.audioService.PlayMusic();
        FollowReadingDirection(controller.LocalizationService.GetLanguage() == LanguageCode.he);
        numberOfActiveDinosaurs = viewport.Children.Count(c => c.ActiveSelf);
        viewport.Rect.SizeDelta = new Vector2(MathF.Abs(screenWidth) * numberOfActiveDinosaurs, viewport.Rect.SizeDelta.Y);
        availableSelectableDinosaurs.Clear();
        availableSelectableDinosaurs.AddRange(selectableDinosaursHolder.GetAllInChildren<SelectableDinosaur>());
        dinoIndex = Math.Clamp(dinoIndex, 0, Math.Max(0, availableSelectableDinosaurs.Count - 1));
    }

    protected override void OnFrame()
    {
        // A key turns the strip as the arrow on its side of the screen does.
        if (TakesKeys())
        {
            var input = Runtime.Input;
            if (input.WasPressed(Key.Right))
                Step(RightToLeft ? -1 : 1, dragged: false);
            else if (input.WasPressed(Key.Left))
                Step(RightToLeft ? 1 : -1, dragged: false);
        }
        var at = viewport.Rect.AnchoredPosition;
        viewport.Rect.AnchoredPosition = new Vector2(at.X + ((xPosDestination - at.X) * Math.Clamp(EaseRate * Runtime.Time.Delta, 0f, 1f)), at.Y);
    }

    /// <summary>Keys count while the choice is the screen in front and the restart question isn't up.</summary>
    bool TakesKeys() => IsEntered && canvasGroup is { Alpha: >= 1f } && !modalWindow.Object.ActiveSelf && !Runtime.Input.KeyboardTaken;

    public void OnDragStart(FingerEvent e) => lastTouchPosition = e.PressPosition;

    public void OnDragMove(FingerEvent e)
    {
        if (commandGiven)
            return;
        // A swipe pulls the next plant in from the side it waits on.
        var moved = (e.Position.X - lastTouchPosition.X) * (RightToLeft ? -1f : 1f);
        if (moved < -SwipePixels)
            Step(1, dragged: true);
        else if (moved > SwipePixels)
            Step(-1, dragged: true);
    }

    /// <summary>
    /// Lays the strip and its arrows out for the language's reading direction: right to left, the tiles run
    /// leftward from the first, the next arrow stands on the left pointing left and the one before on the right.
    /// </summary>
    void FollowReadingDirection(bool rightToLeft)
    {
        if (rightToLeft == RightToLeft)
            return;
        RightToLeft = rightToLeft;
        screenWidth = -screenWidth;
        foreach (var tile in viewport.Children)
            tile.Rect.AnchoredPosition = new Vector2(-tile.Rect.AnchoredPosition.X, tile.Rect.AnchoredPosition.Y);
        foreach (var arrow in new[] { nextArrow, prevArrow })
        {
            if (arrow is null)
                continue;
            var rect = arrow.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(1f - rect.AnchorMax.X, rect.AnchorMin.Y), new Vector2(1f - rect.AnchorMin.X, rect.AnchorMax.Y));
            rect.Pivot = new Vector2(1f - rect.Pivot.X, rect.Pivot.Y);
            rect.AnchoredPosition = new Vector2(-rect.AnchoredPosition.X, rect.AnchoredPosition.Y);
            foreach (var icon in arrow.GetAllInChildren<Image>().Where(i => i.Object.Name.StartsWith("Icon-", StringComparison.Ordinal)))
                icon.FlipX = !icon.FlipX;
        }
        xPosDestination = screenWidth * dinoIndex;
        viewport.Rect.AnchoredPosition = new Vector2(xPosDestination, viewport.Rect.AnchoredPosition.Y);
    }

    public void OnDragEnd(FingerEvent e) => commandGiven = false;

    public void NextDinosaur() => Step(1, dragged: false);

    public void PrevDinosaur() => Step(-1, dragged: false);

    /// <summary>One tile on, wrapping round; a drag moves one tile however long it goes on.</summary>
    void Step(int by, bool dragged)
    {
        var count = availableSelectableDinosaurs.Count;
        if (count == 0)
            return;
        commandGiven = dragged;
        dinoIndex = (dinoIndex + by + count) % count;
        xPosDestination = screenWidth * dinoIndex;
        controller.audioService.Play("sfx_global_carousel_swoosh");
    }

    /// <summary>The go button: the plant in front.</summary>
    public void Submit()
    {
        if (commandGiven)
            return;
        controller.audioService.Play(ButtonSound);
        if (availableSelectableDinosaurs.Count > 0)
            SelectDinosaur(ShownTile);
    }

    public void SelectDinosaur(SelectableDinosaur tile)
    {
        var plant = controller.dinosaurs[tile.dinosaurIndex];
        if (!plant.hasUnlockedDinosaur)
        {
            controller.audioService.Play("ui_locked");
            return;
        }
        controller.dinosaurChosenIndex = tile.dinosaurIndex;
        if (plant.IsComplete)
        {
            modalWindow.Object.SetActive(true);
            modalWindow.FadeAlphaTo(1f, BackdropFade);
            modalWindow.EnableInteraction(true);
        }
        else
        {
            gameStateAnimator?.SetTrigger(GameTriggers.Next);
        }
    }

    /// <summary>The restart question's answer: 1 grows the plant again from nothing.</summary>
    public void ModalWindowInput(int value)
    {
        if (value == 1)
        {
            gameStateAnimator?.SetTrigger(GameTriggers.Next);
            controller.ChosenProgress.eraseUnlocks();
        }
        modalWindow.EnableInteraction(false);
        modalWindow.FadeAlphaTo(0f, BackdropFade, 0f, () => modalWindow.Object.SetActive(false));
    }
}
