using Orvo.Engine.Scenes;

namespace OrvoFramework.OrvoGame;

/// <summary>The child's piece on the board, in one of three forms at a time: the pawn, the bubble holding the die, or nothing.</summary>
public sealed class PawnObject : Component
{
    public const float LowestPitch = 1f, HighestPitch = 1.3f;

    public Orvo.App.Games.Likelings.QarvLikelingsGameController controller { get; set; } = null!;

    public SceneObject bubbleDieObject { get; set; } = null!;

    public SceneObject spritePawnObject { get; set; } = null!;

    public SceneObject invisibleObject { get; set; } = null!;

    public void BubbleForm() => Become(bubbleDieObject);

    public void PawnForm() => Become(spritePawnObject);

    public void InvisibleForm() => Become(invisibleObject);

    void Become(SceneObject form)
    {
        var pitch = LowestPitch + ((float)Runtime.Random.NextDouble() * (HighestPitch - LowestPitch));
        controller.audioService.PlaySFX(Orvo.App.Games.Likelings.QarvLikelingsGameController.PoofSound, pitch, 1f);
        bubbleDieObject.SetActive(false);
        spritePawnObject.SetActive(false);
        invisibleObject.SetActive(false);
        form.SetActive(true);
    }
}
