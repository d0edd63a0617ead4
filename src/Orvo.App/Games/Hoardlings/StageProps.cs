using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings;

/// <summary>Shows the stage's props as its switches say: each prop stands while its switch is on.</summary>
public sealed class StageProps : Component
{
    public Dictionary<string, SceneObject> props { get; set; } = [];

    protected override void OnLateFrame()
    {
        var stage = Object.Require<Animator>();
        foreach (var (flag, prop) in props)
            if (prop.ActiveSelf != stage.GetBool(flag))
                prop.SetActive(stage.GetBool(flag));
    }
}
