/*
 * Plays a note through the shared xylophone for every PlayNote call and counts the calls,
 * finishing when they reach tapsToWin.
 */
namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>Xylophone: every key tap plays the tune on; the music steps back meanwhile, and the 26th note finishes.</summary>
public sealed class XylophoneEvent() : EventGroup(QarvHoardlingsStates.Event_Xylophone)
{
    public const string Done = "SFX_WK_Quodge_02";
    const float QuietMusic = 0.2f, FadeSeconds = 0.5f;

    int taps;

    public int tapsToWin { get; set; } = 26;

    public Xylophone xylophone { get; set; } = null!;

    protected override string Title => "hoardlings_title_xylophone";

    public override void OnEventEnter()
    {
        controller.audioServices.FadeCurrentBGM(QuietMusic, FadeSeconds);
        taps = 0;
        base.OnEventEnter();
    }

    public void PlayNote()
    {
        CloseTutorial();
        xylophone.PlayNextNote();
        taps++;
        Nibbet?.SetBool(NibbetGraph.IsReacting, true);
        // Equality makes the finish happen once per entry: later taps still play notes, but the
        // count has passed the target until OnEventEnter clears it.
        if (taps != tapsToWin)
            return;
        // Undoes the fade to 0.2 made on entry, bringing the music back over the same half second.
        controller.audioServices.FadeCurrentBGM(1f, FadeSeconds);
        Sound(Done);
        Nibbet?.SetBool(NibbetGraph.IsReacting, false);
        FinishEvent();
    }
}
