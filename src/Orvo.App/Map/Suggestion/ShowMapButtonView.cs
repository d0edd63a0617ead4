using Orvo.App.Shell.MenuWidgets;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>The tag-select screen's button that leads on, to the playground suggestion when one is due.</summary>
public sealed class ShowMapButtonView : View
{
    OrvoButtonView? _button;

    public OrvoButtonView OrvoButtonView => _button ??= Object.Require<OrvoButtonView>();
}
