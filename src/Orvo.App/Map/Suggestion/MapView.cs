using Orvo.App.Shell.Screens;
using Orvo.Engine.UI;

namespace OrvoFramework.OrvoGame;

/// <summary>The suggestion screen's view: the nearest playground's address and how far it is.</summary>
public sealed class MapView : TapScreenView
{
    public const string NextButton = "Next";
    public const string BackButton = "Back";

    public Text Address { get; set; } = null!;

    public Text Distance { get; set; } = null!;
}
