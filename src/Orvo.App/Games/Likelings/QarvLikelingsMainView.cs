using Orvo.App.Games.Likelings;
using Orvo.App.Shell.Data;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The view on the board game's how-to panel: its controls and page events, carried out by the how-to on the
/// same object, which opens the shared overlay and walks the four pages.
/// </summary>
public sealed class QarvLikelingsMainView : View
{
    public Text? bubbleText { get; set; }

    public Text? bubbleNumber { get; set; }

    public QarvLikelingsGameController controller { get; set; } = null!;

    public OrvoDevice? OrvoDevice { get; set; }

    public IDataService? DataService { get; set; }

    public OrvoCore.Localization? LocalizationService { get; set; }

    /// <summary>Asks the screen flow for a trigger; nothing in this game sends it.</summary>
    public Signal<string> NextScene { get; } = new();

    public LikelingsMainTutorial mostRecentAnimation => (LikelingsMainTutorial)HowTo.mostRecentAnimation;

    LikelingsHowToPlay HowTo => Object.Require<LikelingsHowToPlay>();

    public void Next() => HowTo.Next();

    public void Prev() => HowTo.Prev();

    public void Skip() => HowTo.Skip();

    public void CheckShowHowTo() => HowTo.Begin();

    public void OnAnimationStart(LikelingsMainTutorial page) => HowTo.OnAnimationStart((int)page);
}
