using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>Cards and panels: a white raised card with a picture and a caption, and the cream panel that dialogs stand on.</summary>
public static class Cards
{
    const float CaptionHeight = 64f;

    /// <summary>A card a child can tap: a picture above, a short caption below for the grown-up.</summary>
    public static SceneObject Picture(string name, Picture picture, string caption, Action? onClick = null, float width = 240f, float height = 280f, Colour? colour = null)
    {
        var card = Ui(name).With(new Panel { Colour = Colour.Clear, Corner = Sizes.CardCorner }).Sized(width, height);
        card.AddChild(Shapes.Raised(colour ?? Palette.White, Sizes.CardCorner, shine: false));
        var art = Shapes.Art("Picture", picture, new Vector2(width - 40f, height - CaptionHeight - 40f));
        card.AddChild(art.At(Anchor.Top, y: -20f));
        var words = Shapes.Words("Caption", caption, TextStyles.Label with { Size = 28f });
        card.AddChild(words.At(Anchor.Bottom, y: Sizes.RimDepth + 8f).Sized(width - 24f, CaptionHeight - 8f));
        var button = card.Add(new Button());
        if (onClick is not null)
            button.Clicked += onClick;
        card.Add(new ClickSound(UiSounds.Tap));
        return card;
    }

    /// <summary>A cream panel with a title along its top and room for content below.</summary>
    public static SceneObject Panel(string name, string title, float width, float height, params SceneObject[] content)
    {
        var panel = Ui(name).With(new Engine.UI.Panel { Colour = Colour.Clear, Corner = Sizes.PanelCorner }).Sized(width, height);
        panel.AddChild(Shapes.Slab("Shadow", Palette.Shadow, Sizes.PanelCorner).Filling());
        panel.Children.Last().Rect.Stretch(4, -10, -4, 10);
        panel.AddChild(Shapes.Slab("Face", Palette.Cream, Sizes.PanelCorner).Filling());
        if (title.Length > 0)
            panel.AddChild(Shapes.Words("Title", title, TextStyles.Title).At(Anchor.Top, y: -28f).Sized(width - 80f, 60f));
        var body = Ui("Content", content);
        panel.AddChild(body);
        body.Rect.Stretch(40f, 40f, 40f, title.Length > 0 ? 100f : 40f);
        return panel;
    }

    public static SceneObject Line(string name, string value, TextStyle? style = null) =>
        Shapes.Words(name, value, style ?? TextStyles.Body).Filling();
}
