/*
 * Builds the care game's scene, passing if nothing is thrown.
 */
namespace Orvo.Tests.App.Games.Hoardlings;

public sealed class ScratchTests
{
    [Fact]
    public void Builds() => Orvo.App.Games.Hoardlings.Scene.HoardlingsScene.Build();
}
