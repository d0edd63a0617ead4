using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>
/// The placement marker: a dashed square and a filled one, tinted one colour while it lies on a floor and
/// another while it floats in front of the camera. Its animator shows the change (bool "ValidState") and
/// folds it away once the room is placed (trigger "Hide").
/// </summary>
public sealed class ARTargetSpawnObject : Component
{
    public const string ValidState = "ValidState", HideTrigger = "Hide";

    public Material? dashedSquareMaterial { get; set; }

    public Material? solidSquareMaterial { get; set; }

    public Colour validPositionColor { get; set; } = Colour.White;

    public Colour invalidPositionColor { get; set; } = Colour.White;

    public Animator? animator { get; set; }

    /// <summary>How strongly the filled square shows its tint over the paper colour under it.</summary>
    public float solidSquareAlpha { get; set; } = 0.4f;

    /// <summary>What the filled square's tint is laid over; the renderer draws meshes opaque.</summary>
    public Colour paperColour { get; set; } = Colour.White;

    bool currentValidState;
    Colour solidTint;

    protected override void OnCreated()
    {
        Tint(dashedSquareMaterial, invalidPositionColor);
        Tint(solidSquareMaterial, invalidPositionColor);
    }

    protected override void OnFrame()
    {
        if (solidSquareMaterial is not { } solid)
            return;
        // Meshes are drawn opaque, so the square's opacity is shown as its tint laid thinly over the paper.
        solid.Colour = Colour.Lerp(paperColour, solidTint, solidSquareAlpha) with { A = 1f };
    }

    public void SetValidState(bool value)
    {
        if (value == currentValidState)
            return;
        var colour = value ? validPositionColor : invalidPositionColor;
        Tint(dashedSquareMaterial, colour);
        Tint(solidSquareMaterial, colour);
        animator?.SetBool(ValidState, value);
        currentValidState = value;
    }

    public bool GetValidState() => currentValidState;

    public void Hide() => animator?.SetTrigger(HideTrigger);

    /// <summary>Takes the red, green and blue of a colour, keeping the material's own alpha.</summary>
    void Tint(Material? material, Colour colour)
    {
        if (material is null)
            return;
        if (material == solidSquareMaterial)
            solidTint = colour;
        material.Colour = new Colour(colour.R, colour.G, colour.B, material.Colour.A);
    }
}
