using Orvo.App.Kit.Scenery;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Services.Content;

/// <summary>
/// Dresses one of the app's scene layouts in a bundle's pictures: named objects take the bundle's colours, the
/// app's pictures give way to the bundle's, and the bundle's own pictures stand on named layers. Only data
/// changes; the scene's behaviour stays the app's.
/// </summary>
public static class ContentDress
{
    /// <summary>Gives the pictures to the picture library under their own folder, and returns the dressing for a built tree.</summary>
    /// <exception cref="ContentBundleException">A picture can't be drawn; none of the bundle's are kept.</exception>
    public static Action<SceneObject> Prepare(ContentBundle bundle, string folder, IPictureSizes? pictures)
    {
        try
        {
            foreach (var (name, svg) in bundle.Pictures)
                pictures?.Add($"{folder}/{name}", svg);
        }
        catch (InvalidDataException error)
        {
            Release(bundle, folder, pictures);
            throw new ContentBundleException($"A picture of the bundle can't be drawn: {error.Message}", error);
        }
        return root => Apply(root, bundle.Index, folder);
    }

    /// <summary>Takes the bundle's pictures out of the library again.</summary>
    public static void Release(ContentBundle bundle, string folder, IPictureSizes? pictures)
    {
        foreach (var name in bundle.Pictures.Keys)
            pictures?.Remove($"{folder}/{name}");
    }

    public static void Apply(SceneObject root, ContentBundleIndex index, string folder)
    {
        foreach (var item in root.SelfAndDescendants().ToList())
        {
            if (index.Tints.TryGetValue(item.Name, out var hex) && TryColour(hex, out var colour))
                Tint(item, colour);
            if (item.Get<Image>() is { Picture: { } picture } image && index.Swaps.TryGetValue(picture.ToString(), out var swap))
                image.Picture = new Picture($"{folder}/{swap}");
        }
        foreach (var add in index.Adds)
            if (root.FindDeep(add.Into, includeInactive: true) is { } layer)
                layer.AddChild(Standing(add, folder));
    }

    static void Tint(SceneObject item, Colour colour)
    {
        if (item.Get<Panel>() is { } panel)
            panel.Colour = colour;
        else if (item.Get<Image>() is { } image)
            image.Colour = colour;
    }

    static SceneObject Standing(ContentBundleAddition add, string folder)
    {
        var piece = Ui(add.Picture).With(new Image { Picture = new Picture($"{folder}/{add.Picture}"), PreserveAspect = true, RaycastTarget = false })
            .At(new Vector2(Math.Clamp(add.X, 0f, 1f), Math.Clamp(add.Y, 0f, 1f)), pivot: new Vector2(0.5f, 0f));
        piece.Add(new SizeByWidth(Math.Clamp(add.Width, 1f, 2000f)));
        return piece;
    }

    static bool TryColour(string hex, out Colour colour)
    {
        colour = default;
        if (hex is not ['#', _, _, _, _, _, _] || !hex[1..].All(char.IsAsciiHexDigit))
            return false;
        colour = Colour.Hex(hex);
        return true;
    }
}
