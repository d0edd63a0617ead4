namespace OrvoCore;

/// <summary>The rating survey's answers by question key.</summary>
public sealed class SurveyEvent : Event
{
    public SurveyEventData survey = null!;

    SurveyEvent()
    {
    }

    public SurveyEvent(EventContext context, Dictionary<string, string> answers)
        : base(EventTypes.SURVEY, context) => survey = new SurveyEventData(answers);
}

/// <summary>The payload of a survey event.</summary>
public sealed class SurveyEventData
{
    public Dictionary<string, string> survey = null!;

    SurveyEventData()
    {
    }

    public SurveyEventData(Dictionary<string, string> answers)
    {
        survey = answers;
    }
}
