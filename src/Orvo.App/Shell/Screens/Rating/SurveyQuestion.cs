using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.Rating;

/// <summary>
/// One question on the rating screen: its words, and either five stars or yes and no. An answer counts only
/// once the control has said it is a real choice, and the screen hears every answer.
/// </summary>
public sealed class SurveyQuestion : Component
{
    string answer = "";
    bool toggleStatus;

    public Text? questionText { get; set; }

    public SceneObject? scaledObject { get; set; }

    public List<StarButton> stars { get; } = [];

    public SceneObject? polarObject { get; set; }

    public int questionIndex { get; set; }

    public Action<SurveyQuestion, string>? hasAnsweredDelegate { get; set; }

    public string Answer => answer;

    public void SetAnswerBool(bool status) => toggleStatus = status;

    public void SetAnswer(string text)
    {
        if (!toggleStatus)
            return;
        answer = text;
        hasAnsweredDelegate?.Invoke(this, text);
    }

    public void ToggleStarTransition(StarButton star)
    {
        if (scaledObject is not { ActiveSelf: true })
            return;
        foreach (var each in stars)
            each.SetLit(false);
        foreach (var each in stars)
        {
            each.SetLit(true);
            if (each == star)
                break;
        }
    }

    /// <summary>A star's tap: light the stars up to it, and answer with its number.</summary>
    public void PickStar(StarButton star)
    {
        ToggleStarTransition(star);
        SetAnswerBool(true);
        SetAnswer((stars.IndexOf(star) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>A yes or no tap.</summary>
    public void PickPolar(bool yes)
    {
        SetAnswerBool(true);
        SetAnswer(yes ? "yes" : "no");
    }
}
