/*
 * Keeps the ids of the race's sounds in one place and adds an effect that waits: PlaySFXWithDelay
 * starts the routine Later, which ends in the same PlaySFX that buttons and animation events reach
 * directly.
 */
using Orvo.App.Games.Framework;
using Orvo.Engine.Routines;

namespace Orvo.App.Games.Stafetta;

/// <summary>The baton race's sounds and music, with an effect that may wait a moment before it plays.</summary>
public sealed class QarvSRAudioService : GameAudioService
{
    public const string Music = "mainBGM";
    public const float MusicVolume = 0.7f;
    public const string DashDone = "sr_dash_back";
    public const string Tick = "ui_tick";
    public const string DashWon = "sr_dash_won";
    public const string DashLost = "sr_dash_lost";
    public const string TileRight = "sr_tiles_right";
    public const string TileWrong = "sr_tiles_wrong";
    public const string RewardDrain = "sr_reward_drain";
    public const string Trophy = "ui_fanfare";

    public void PlaySFXWithDelay(string name, float delay) => StartRoutine(Later(name, delay));

    IEnumerator<Wait?> Later(string name, float delay)
    {
        // Only this routine waits; PlaySFXWithDelay has already returned to its caller.
        yield return Wait.Seconds(delay);
        PlaySFX(name, 1f, 1f);
    }
}
