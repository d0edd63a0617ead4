using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Holds one bool of an animator at a value every frame.</summary>
public sealed class AnimatorParameterMapper : Component
{
    public Animator? Target { get; set; }

    public string BoolParameterName { get; set; } = "";

    public bool BoolValue { get; set; }

    protected override void OnFrame()
    {
        if (Target is not null && Target.GetBool(BoolParameterName) != BoolValue)
            Target.SetBool(BoolParameterName, BoolValue);
    }
}
