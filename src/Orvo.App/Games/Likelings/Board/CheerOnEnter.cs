using Orvo.App.Games.Framework.Panels;
using Orvo.App.Kit.Cast;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Likelings;

/// <summary>Every character on a panel cheers as the panel is entered.</summary>
public sealed class CheerOnEnter(OrvoCanvasGroup panel) : Component
{
    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Cheer;

    void Cheer()
    {
        foreach (var member in Object.GetAllInChildren<Character>())
            member.Cheer();
    }
}
