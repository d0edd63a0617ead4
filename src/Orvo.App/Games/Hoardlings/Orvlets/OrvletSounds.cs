using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>The orvlets' voices, for their animations: a meep of five, drawn at random.</summary>
public sealed class OrvletSounds : Component
{
    public const string MeepPrefix = "queasies_meep";
    public const int Meeps = 5;

    public QarvHoardlingsGameView view { get; set; } = null!;

    public void Reacting()
    {
    }

    public void Laughing()
    {
    }

    public void Meep() => view.controller.AudioServices?.PlaySFX(MeepPrefix + Runtime.Random.Next(1, Meeps + 1), 1f, 1f);
}
