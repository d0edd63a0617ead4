using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;

namespace QarvLikelings;

/// <summary>
/// The far end of one branch, where its Wobblekin waits: the branch's path from home through its equipment
/// nodes, the picture that shows whether the branch is done, and its own animator, which glows and
/// highlights the node while it may be chosen. A tap on it tells its subscribers.
/// </summary>
public sealed class CharacterNode : Component
{
    public const string Highlight = "Highlight";
    public const string Glow = "Glow";

    public EquipmentNode[] equipmentNodes { get; set; } = [];

    public SpriteRenderer? spriteRenderer { get; set; }

    public Action<CharacterNode>? onMouseDownSubscribers { get; set; }

    public WobblekinType type { get; set; }

    public Picture? normalNode { get; set; }

    public Picture? completedNode { get; set; }

    public CubicSpline bezierPath { get; set; } = null!;

    public bool isComplete { get; private set; }

    public Animator? animator { get; private set; }

    protected override void OnFirstFrame() => animator = Object.Get<Animator>();

    public void SetHighlightStatus(bool on) => (animator ?? Object.Get<Animator>())?.SetBool(Highlight, on);

    public void SetGlowStatus(bool on) => (animator ?? Object.Get<Animator>())?.SetBool(Glow, on);

    public void CompleteNode()
    {
        isComplete = true;
        spriteRenderer?.Picture = completedNode;
    }

    public void ResetNode()
    {
        isComplete = false;
        spriteRenderer?.Picture = normalNode;
    }

    /// <summary>The node was tapped, on the board or on its marker.</summary>
    public void OnMouseDown() => onMouseDownSubscribers?.Invoke(this);
}
