using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>
/// The shine of an orvlet's tier laid over a figure: each of its pictures keeps its own colour, the Nibbetkin's,
/// under the tier's, however often the figure is shown again.
/// </summary>
public sealed class TierShine : Component
{
    readonly Dictionary<Image, Colour> own = [];

    /// <summary>Gives the figure the shine of the tier, when the controller has one for it.</summary>
    public static void Apply(HoardlingsGameController controller, SceneObject figure, int tier)
    {
        if (tier < 0 || tier >= controller.specialOrvletSpriteMaterials.Length)
            return;
        var shine = controller.specialOrvletSpriteMaterials[tier];
        var colours = figure.Get<TierShine>() ?? figure.Add(new TierShine());
        foreach (var image in figure.GetAllInChildren<Image>(includeInactive: true))
        {
            if (!colours.own.TryGetValue(image, out var colour))
                colours.own[image] = colour = image.Colour;
            image.Colour = colour * shine;
        }
    }
}
