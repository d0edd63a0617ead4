using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// A plant as a trophy: its picture, grown or not, with its part pictures and a question mark for what is still
/// to find. It only holds its pieces; nothing in the garden shows one yet.
/// </summary>
public sealed class AchievementDinosaur : Component
{
    public Image? dinoImage { get; set; }

    public IReadOnlyList<Image> boneImages { get; set; } = [];

    public SceneObject? interrogationMark { get; set; }

    public Picture? completeDinosaur { get; set; }

    public Picture? incompleteDinosaur { get; set; }
}
