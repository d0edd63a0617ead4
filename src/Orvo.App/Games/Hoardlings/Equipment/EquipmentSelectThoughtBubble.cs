using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Equipment;

/// <summary>The thought bubble of the child who is meant: one child drawn at random, who smiles and turns toward the chosen side.</summary>
public sealed class EquipmentSelectThoughtBubble : Component
{
    int iChoice;

    public SceneObject[] normalKidsArray { get; set; } = [];

    public SceneObject[] happyKidsArray { get; set; } = [];

    public int SelectedKidIndex => iChoice;

    protected override void OnActivated()
    {
        iChoice = normalKidsArray.Length == 0 ? 0 : Runtime.Random.Next(normalKidsArray.Length);
        for (var i = 0; i < normalKidsArray.Length; i++)
            normalKidsArray[i].SetActive(i == iChoice);
        foreach (var happy in happyKidsArray)
            happy.SetActive(false);
    }

    public void SetHappyState(bool facingLeft)
    {
        if (iChoice >= normalKidsArray.Length || iChoice >= happyKidsArray.Length)
            return;
        normalKidsArray[iChoice].SetActive(false);
        happyKidsArray[iChoice].SetActive(true);
        happyKidsArray[iChoice].Transform.LocalEuler = facingLeft ? Vector3.Zero : new Vector3(0f, 180f, 0f);
    }
}
