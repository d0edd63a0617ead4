using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings;

/// <summary>Shows the stage's props as its switches say: each prop stands while one of its switches is on.</summary>
public sealed class StageProps : Component
{
    /// <summary>Each prop with the switches that stand it up; any one of them will.</summary>
    public List<(SceneObject Prop, string[] Flags)> props { get; set; } = [];

    protected override void OnLateFrame()
    {
        var stage = Object.Require<Animator>();
        foreach (var (prop, flags) in props)
        {
            var shown = Array.Exists(flags, stage.GetBool);
            if (prop.ActiveSelf != shown)
                prop.SetActive(shown);
        }
    }
}
