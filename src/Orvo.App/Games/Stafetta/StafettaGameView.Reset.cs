namespace Orvo.App.Games.Stafetta;

/// <summary>The race's counters between games.</summary>
public sealed partial class StafettaGameView
{
    /// <summary>
    /// The end of a game, won or lost: the first time on this device the new toy comes out, and the clocks and
    /// counters of the legs go back. The legs done stay, as the score, until the next game starts.
    /// </summary>
    public void ResetGame()
    {
        ToyUnlock?.Offer(OrvoDevice);
        LastPenalty = f_timeLimitCount;
        f_timeLimitCount = 0f;
        i_turnsCounter = 0;
        i_intermissionCount = 0;
    }

    /// <summary>A new game starts from no legs: its intermissions name the right character and its score counts its own legs.</summary>
    public void ResetStafettaScore()
    {
        f_stafettaTime = 0f;
        i_stafettaRounds = 0;
        i_intermissionCount = 0;
    }

    public void ResetStafettaTimer()
    {
        f_stafettaTime = 0f;
        i_stafettaRounds = 0;
    }

    /// <summary>The penalty time of the game that last ended, for its score.</summary>
    public float LastPenalty { get; private set; }

    public float GetHighScore() => f_highScoreInSeconds;

    /// <summary>The points of the game that last ended.</summary>
    public int LastScore { get; private set; }

    /// <summary>Scores the game that ended and keeps it in the record when it is the best yet; says whether it was.</summary>
    public bool RecordScore()
    {
        LastScore = RaceScore.Points(i_stafettaRounds, LastPenalty);
        var record = controller.GameModel;
        if (LastScore <= record.Highscore)
            return false;
        record.Highscore = LastScore;
        f_highScoreInSeconds = LastScore;
        return true;
    }
}
