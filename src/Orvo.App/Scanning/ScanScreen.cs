using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// What the scan scenes are made of, in one place: a sky over grass where no camera shows yet, the camera layer, a tap
/// anywhere on the picture, the scene's own panels, Skip at the bottom right (the back key presses it too), and
/// the 3D stage beside them;
/// the anchor on the stage for each tag, the busy wheel and camera mark, and the hint for walking about.
/// </summary>
public static class ScanScreen
{
    public const string TapArea = "TapArea", SkipButton = "Skip";

    /// <summary>Skip's width, and how far it stands in from the screen's margin on the right.</summary>
    const float SkipWidth = 260f, SkipInset = 130f;

    /// <summary>The busy marks stand at the left, level with the colour card, where a bubble across a narrow screen leaves room.</summary>
    const float MarkSize = 72f, MarkInset = Sizes.EdgeMargin + 40f, MarkDrop = 365f;

    public static SceneObject Make<TContext>(string sceneName, SceneMenuStateView view, SceneObject tagsight, SceneObject world,
        Action onTap, Action onSkip, params SceneObject[] panels) where TContext : ScreenContext
    {
        var tapArea = Ui(TapArea).Filling().With(new Panel { Colour = Colour.Clear });
        tapArea.Add(new Button()).Clicked += onTap;
        SceneObject[] content =
        [
            NoCamera(),
            tagsight,
            tapArea,
            .. panels,
            // Its left edge keeps its place, so a longer word in another language widens it towards the screen's margin.
            Buttons.Wide(SkipButton, "Skip", Palette.Cream, onSkip, icon: "skip", width: SkipWidth, widest: SkipWidth + SkipInset)
                .Localized("scanning_skip").With(new BackKey())
                .At(Anchor.BottomRight, Vector2.Zero, -Sizes.EdgeMargin - SkipInset - SkipWidth, Sizes.EdgeMargin + 50f),
        ];
        var root = ScreenObject.Make<TContext>(sceneName, view, content);
        TagStage.Put(world);
        root.AddChild(world);
        return root;
    }

    /// <summary>
    /// What shows under the camera's picture until its first frame comes, or where there is none: a soft sky over
    /// the grass, as a playground looks, with the busy wheel turning over it, never a blank colour.
    /// </summary>
    public static SceneObject NoCamera()
    {
        var grass = Shapes.Slab("Grass", Palette.Grass, 0f).Filling();
        grass.Rect.AnchorMax = new Vector2(1f, 0.4f);
        return Ui("NoCamera", Shapes.Slab("Sky", Palette.Sky, 0f).Filling(), grass).Filling();
    }

    /// <summary>A place on the stage that stands on the target's tag.</summary>
    public static Transform AnchorOn(SceneObject world, SceneObject target)
    {
        var anchor = new SceneObject($"Anchor-{target.Name}");
        anchor.Add(new TagAnchor { Target = target.Require<ImageTarget>() });
        world.AddChild(anchor);
        return anchor.Transform;
    }

    /// <summary>The wheel that turns while the camera starts, and the camera mark that takes its place.</summary>
    public static (SceneObject Spinner, SceneObject Check) BusyMarks()
    {
        var spinner = Shapes.Icon("update", Palette.Cream, MarkSize).At(Anchor.TopLeft, new Vector2(0.5f), MarkInset, -MarkDrop);
        spinner.Add(new Orvo.App.Shell.Widgets.Behaviours.WheelRotate { TurnSpeed = -4f });
        var check = Shapes.Icon("camera", Palette.Cream, MarkSize).At(Anchor.TopLeft, new Vector2(0.5f), MarkInset, -MarkDrop);
        return (spinner, check);
    }

    /// <summary>The keycap hint for walking the camera about, shown where there is no touch screen: beside Skip, or above it where the screen is narrow.</summary>
    public static SceneObject WalkHint()
    {
        var walk = KeycapHint.Make("WalkHint", "WASD", "camera", "walk about").At(Anchor.BottomLeft, ClearOfSkip.Left, ClearOfSkip.Row);
        walk.Find("Meaning")!.Localized("scanning_walk_hint");
        walk.Add(new ClearOfSkip());
        return walk;
    }

    /// <summary>
    /// Lifts the hint above the row of Skip while the screen is too narrow for both side by side, and there keeps
    /// the screen's margin on its right as well, however wide the words of its language. On a screen wider than
    /// the design, Skip keeps its place from the right, and the hint moves with it so the two stay a pair.
    /// </summary>
    sealed class ClearOfSkip : Component
    {
        public const float Left = Sizes.EdgeMargin + 210f, Row = Sizes.EdgeMargin + 50f;
        const float NarrowerThan = 900f, Lifted = Sizes.EdgeMargin + 160f;

        protected override void OnLateFrame()
        {
            if (Object.Rect.Parent is not RectTransform parent)
                return;
            var narrow = parent.Size.X < NarrowerThan;
            var x = narrow
                ? Math.Clamp(parent.Size.X - Sizes.EdgeMargin - Object.Rect.Size.X, Sizes.EdgeMargin, Left)
                : Left + Math.Max(0f, parent.Size.X - ScreenFit.Landscape.X);
            Object.Rect.AnchoredPosition = new Vector2(x, narrow ? Lifted : Row);
        }
    }
}
