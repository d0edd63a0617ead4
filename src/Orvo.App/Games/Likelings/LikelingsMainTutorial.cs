namespace OrvoFramework.OrvoGame;

/// <summary>The board game's how-to pages, in the order they play.</summary>
public enum LikelingsMainTutorial
{
    ANIM_ENTRY = 0,
    INSTRUCT1 = 1,
    INSTRUCT2 = 2,
    INSTRUCT3 = 3,
    INSTRUCT4 = 4,
    ANIM_EXIT = 5,
}
