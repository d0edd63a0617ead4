using Orvo.App.Games.Framework.Panels;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>Shows the orvlets earned over all play each time its screen is entered.</summary>
public sealed class OrvletNumber : Component
{
    public HoardlingsGameController controller { get; set; } = null!;

    public OrvoCanvasGroup group { get; set; } = null!;

    public Text? text { get; set; }

    protected override void OnCreated() => group.onCanvasGroupEnterSuscribers += Entered;

    void Entered() => text?.Value = controller.hoardlingsGameModel.orvletsTotalCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
