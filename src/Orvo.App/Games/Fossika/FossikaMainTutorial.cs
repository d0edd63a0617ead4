namespace Orvo.App.Games.Fossika;

/// <summary>The garden how-to's page animations, in the order they play.</summary>
public enum FossikaMainTutorial
{
    ANIM_ENTRY,
    INSTRUCT1,
    INSTRUCT2,
    INSTRUCT3,
    INSTRUCT4,
    INSTRUCT5,
    ANIM_EXIT,
}
