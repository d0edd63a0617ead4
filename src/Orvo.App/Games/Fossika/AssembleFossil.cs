using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// One part in the assembly puzzle: dragged, it follows the finger; let go near its place, it snaps in and its
/// outline fades; let go elsewhere, it floats back to where it started.
/// </summary>
public sealed class AssembleFossil : Component, IDragStart, IDragMove, IDragEnd
{
    public const float fadeSpeed = 3f, floatSpeed = 8f, minDistanceToCorrectPos = 120f;

    RectTransform rectTransform = null!;
    bool isDragging;
    Vector2 snapPosition;
    Vector2 startPosition;
    Vector2 pointer;
    Image img = null!;

    /// <summary>The canvas the part is dragged across, the nearest above it unless set.</summary>
    public Canvas? canvas { get; set; }

    /// <summary>The part's place in the whole plant, a sibling of the part's parent.</summary>
    public SceneObject correctPosition { get; set; } = null!;

    public Animator? pot { get; set; }

    public bool isInCorrectPosition { get; private set; }

    public bool IsDragging => isDragging;

    protected override void OnCreated()
    {
        canvas ??= Object.GetInParents<Canvas>();
        rectTransform = Object.Parent!.Rect;
        startPosition = rectTransform.AnchoredPosition;
        img = Object.Require<Image>();
        ResetPart();
    }

    public void ResetPart()
    {
        isInCorrectPosition = false;
        isDragging = false;
        img.Colour = Colour.White;
        rectTransform.AnchoredPosition = startPosition;
        snapPosition = startPosition;
        rectTransform.Object.Get<Animator>()?.SetTrigger("Wiggle");
    }

    public void OnDragStart(FingerEvent e)
    {
        if (isInCorrectPosition)
            return;
        isDragging = true;
        pointer = rectTransform.AnchoredPosition;
        pot?.SetTrigger("Pulse");
        rectTransform.Object.Get<Animator>()?.SetTrigger("Idle");
    }

    public void OnDragMove(FingerEvent e)
    {
        if (isInCorrectPosition)
            return;
        isDragging = true;
        pointer += e.Delta / (canvas?.Scale ?? 1f);
    }

    public void OnDragEnd(FingerEvent e)
    {
        if (!isDragging)
            return;
        isDragging = false;
        pot?.SetTrigger("Idle");
        if (Vector2.Distance(rectTransform.AnchoredPosition, correctPosition.Rect.AnchoredPosition) <= minDistanceToCorrectPos)
        {
            snapPosition = correctPosition.Rect.AnchoredPosition;
            isInCorrectPosition = true;
        }
    }

    protected override void OnFrame()
    {
        var t = Math.Clamp(floatSpeed * Runtime.Time.Delta, 0f, 1f);
        if (isInCorrectPosition && !isDragging && img.Colour.A > 0f)
            img.Colour = Colour.White.WithAlpha(MathF.Max(0f, img.Colour.A - (fadeSpeed * Runtime.Time.Delta)));
        if (!isDragging)
            rectTransform.AnchoredPosition += (snapPosition - rectTransform.AnchoredPosition) * t;
        else if (!isInCorrectPosition)
            rectTransform.AnchoredPosition += (pointer - rectTransform.AnchoredPosition) * t;
    }
}
