using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>A text that shows its key's words in the current language, and follows a change of key or language.</summary>
public sealed class OrvoLocalizedTextView : View
{
    string key = "";

    public string Key
    {
        get => key;
        set
        {
            key = value;
            TextKeyUpdatedSignal.Dispatch();
        }
    }

    public Signal TextKeyUpdatedSignal { get; } = new();

    public void Show(string words) => Object.Require<Text>().Value = words;
}
