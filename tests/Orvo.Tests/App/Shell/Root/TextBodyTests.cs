/*
 * Checks how a text body turns its list of keys into one string, with upper-casing in place of a
 * real translation so that the result shows each key went through the lookup.
 */
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Root;

public sealed class TextBodyTests
{
    [Theory]
    [InlineData(new[] { "a", "b", "c" }, "A\n \nB\n \nC")]
    [InlineData(new string[0], "")]
    public void A_text_body_joins_its_paragraphs_with_a_blank_line_between_each_two(string[] keys, string shown)
    {
        using var run = new EngineFixture();
        var item = new SceneObject("Body", ui: true);
        item.Add(new Text());
        var view = item.Add(new TextBodyGeneratorView { localizationKeyList = keys });
        view.InitializeText(key => key.ToUpperInvariant());
        Assert.Equal(shown, item.Require<Text>().Value);
    }
}
