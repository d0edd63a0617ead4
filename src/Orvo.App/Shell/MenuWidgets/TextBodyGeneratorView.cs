using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>A text made of several paragraphs from the texts table, one per key, with a blank line between each two.</summary>
public class TextBodyGeneratorView : View
{
    public const string Gap = "\n \n";

    public string[] localizationKeyList { get; set; } = [];

    public Text? bodyText { get; private set; }

    /// <summary>Writes the paragraphs in the language of the moment; the text doesn't follow a later change.</summary>
    public virtual void InitializeText(Func<string, string> textOf)
    {
        bodyText = Object.Require<Text>();
        bodyText.Value = string.Join(Gap, localizationKeyList.Select(textOf));
    }
}
