using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>A button that fires "Next" on its animator once each time it is shown: a second tap does nothing.</summary>
public sealed class IntroSafetyNextCall : Component
{
    int clicks;

    public Button? button { get; set; }

    public Animator? animator { get; set; }

    protected override void OnActivated()
    {
        clicks = 0;
        if (button is not null)
        {
            button.Clicked -= OnClick;
            button.Clicked += OnClick;
        }
    }

    void OnClick()
    {
        if (clicks > 0)
            return;
        clicks = 1;
        animator?.SetTrigger(Menu.MenuStateTrigger.Next);
    }
}
