using Orvo.App.Shell.Screens;
using Orvo.Engine.UI;

namespace OrvoGestra;

/// <summary>The spinner form's screen: its three groups of words and its four spinners.</summary>
public sealed class GestraGameView : SceneMenuStateView
{
    public CanvasGroup? RegularMode { get; set; }

    public CanvasGroup? HybridMode { get; set; }

    public CanvasGroup? CommonMode { get; set; }

    public Spinner? AnimalSpinner { get; set; }

    public Spinner? AnimalLSpinner { get; set; }

    public Spinner? AnimalRSpinner { get; set; }

    public Spinner? EquipmentSpinner { get; set; }
}
