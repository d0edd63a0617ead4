using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The card that says which tag to find: a slab in the tag's colour, the printed tag's picture, and the colour's
/// name in whichever ink reads best on it, so a child who can't read yet still sees what to look for.
/// </summary>
public sealed class ColourCard : Component
{
    public const float Width = 420f, Height = 150f;

    public Panel Face { get; private set; } = null!;
    public Text Words { get; private set; } = null!;
    public Image Icon { get; private set; } = null!;

    /// <summary>A card, hidden until it is shown a colour.</summary>
    public static SceneObject Make(string name)
    {
        var card = Shapes.Slab(name, Palette.Cream, 34f).Sized(Width, Height);
        var rim = Shapes.Slab("Rim", Palette.Cream, 26f).At(Anchor.Left, x: 40f).Sized(104f, 136f);
        var icon = Shapes.Art("TagIcon", new Picture("tags/yellow"), new Vector2(78f, 130f)).At(Anchor.Centre);
        rim.AddChild(icon);
        card.AddChild(rim);
        var words = Shapes.Words("Colour", "", TextStyles.Title with { Size = 56f, Colour = Colour.White }).At(Anchor.Centre, x: 70f).Sized(250f, 90f);
        card.AddChild(words);
        var shown = card.Add(new ColourCard { Face = card.Require<Panel>(), Words = words.Require<Text>(), Icon = icon.Require<Image>() });
        card.SetActive(false);
        return shown.Object;
    }

    public void Show(OrvoTagType colour, string name)
    {
        var tag = OrvoTag.All[(int)colour];
        Face.Colour = tag.color;
        Words.Value = name;
        Words.Colour = Contrast.InkOn(tag.color, Contrast.ForText);
        Icon.Picture = new Picture($"tags/{(colour == OrvoTagType.none ? OrvoTagType.blue : colour)}");
        Object.SetActive(true);
    }
}
