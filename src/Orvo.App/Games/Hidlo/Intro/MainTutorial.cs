namespace Orvo.App.Games.Hidlo.Intro;

/// <summary>The steps of the intro's animation: in, the instruction pages, and out.</summary>
public enum MainTutorial
{
    ANIM_ENTRY = 0,
    INSTRUCT1 = 1,
    INSTRUCT2 = 2,
    INSTRUCT3 = 3,
    INSTRUCT4 = 4,
    INSTRUCT5 = 5,
    INSTRUCT6 = 6,
    ANIM_EXIT = 7,
}
