using Orvo.App.Games.Framework;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>The belt's speech bubble: "OH! THAT'S PIP!", the name in the Nibbetkin's own colour.</summary>
public sealed class DropAnimationGroup() : QarvHoardlingsCanvasGroup(QarvHoardlingsStates.DropAnimation)
{
    public const string Key = "hoardlings_conveyorbelt_bubble", English = "OH! THAT'S {0}!";

    public HoardlingsGameController controller { get; set; } = null!;

    public OrvoLocalizedServiceView loc { get; set; } = null!;

    public Text? bubbleText { get; set; }

    public override void CanvasGroupIsActive()
    {
        var format = loc.GetLocalizedText(Key);
        if (format == Key)
        {
            Runtime.Log.Warning(nameof(DropAnimationGroup), nameof(CanvasGroupIsActive), "Key not found. Using english.");
            format = English;
        }
        bubbleText?.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, Name(controller.lastNibbet, controller.LocalizationService));
        onCanvasGroupEnterSuscribers?.Invoke();
    }

    /// <summary>The Nibbetkin's name in upper case, in the language's letters, tagged with its colour as six hexadecimal digits.</summary>
    public static string Name(Nibbetkin? nibbet, OrvoCore.Localization? texts = null)
    {
        if (nibbet is null)
            return "";
        var c = nibbet.color;
        var hex = $"{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}";
        return $"<color=#{hex}>{nibbet.NameIn(texts).ToUpperInvariant()}</color>";
    }
}
