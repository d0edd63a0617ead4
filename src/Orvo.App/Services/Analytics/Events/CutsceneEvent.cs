/*
 * Reports one cut scene by name with a flag for skipping; both outcomes use the same "cutscene"
 * type, so only the flag tells them apart.
 */
namespace OrvoCore;

/// <summary>A cut scene was watched or skipped.</summary>
public sealed class CutsceneEvent : Event
{
    public CutsceneEventData cutscene = null!;

    CutsceneEvent()
    {
    }

    public CutsceneEvent(EventContext context, string cutscene_name, bool was_skipped)
        : base(EventTypes.CUTSCENE, context) => cutscene = new CutsceneEventData(cutscene_name, was_skipped);
}

/// <summary>The payload of a cutscene event.</summary>
public sealed class CutsceneEventData
{
    public string name = null!;
    /// <summary>
    /// Written as a JSON true or false, not as text; false means the scene was not reported as
    /// skipped.
    /// </summary>
    public bool skipped;

    CutsceneEventData()
    {
    }

    public CutsceneEventData(string cutscene_name, bool was_skipped)
    {
        name = cutscene_name;
        skipped = was_skipped;
    }
}
