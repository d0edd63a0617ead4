using Orvo.App.Games.Framework;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// After each leg a Wobblekin climbs aboard: the train shows as many carts as legs are done, the boarded
/// character is named and says hello, and the Next button runs the next leg, or after the fourth wins the game.
/// </summary>
public sealed class Intermission(StafettaCanvasGroup panel) : Component
{
    public const string IntermissionKey = "sr_intermission";
    public const string GameWonTrigger = "GameWon";
    public const string TagScanBool = "TagScan";
    public const float NameSoundDelay = 1f;

    /// <summary>The legs run before the tile game: it follows the first leg.</summary>
    public const int ROUNDS_BEFORE_TAG = 1;

    public static readonly string[] CharacterNames = ["Gorrel Bixel", "Quodge", "Zeff-Zeff", "Qo"];
    public static readonly string[] NameSounds = ["gb_name", "quodge_name", "zeff_name", "qo_name"];

    /// <summary>The text keys of the boarding Wobblekins' names, which some languages write in their own letters.</summary>
    public static readonly string[] NameKeys = ["lk_name_gorrelbixel", "lk_name_quodge", "lk_name_zeffzeff", "lk_name_qo"];

    public StafettaGameView view { get; set; } = null!;
    public Text txtOnBoard { get; set; } = null!;
    public OrvoLocalizedServiceView? localizedServiceView { get; set; }
    public SceneObject[] trainCarts { get; set; } = [];
    public SceneObject? halfFullTrainWindow { get; set; }
    public SceneObject? fullTrainWindow { get; set; }

    protected override void OnCreated()
    {
        panel.onCanvasGroupEnterSuscribers += Entered;
        panel.onCanvasGroupExitSuscribers += () => view.stafettaCamera.Frame();
    }

    void Entered()
    {
        var n = view.i_stafettaRounds;
        if (n is >= 1 and <= 4)
            txtOnBoard.Value = OnBoard(key => localizedServiceView?.GetLocalizedText(key) ?? key, n);
        halfFullTrainWindow?.SetActive(n < 3);
        fullTrainWindow?.SetActive(n > 2);
        view.audioService.PlaySFXWithDelay(NameSounds[Math.Clamp(n, 1, 4) - 1], NameSoundDelay);
        view.stafettaCamera.Frame();
        for (var i = 0; i < trainCarts.Length; i++)
            trainCarts[i].SetActive(i <= n - 1);
        // Each boarded Wobblekin rides in their cart, the one won by the double dash too.
        for (var i = 0; i < view.trainWobboUnlockablesClean.Length; i++)
            view.trainWobboUnlockablesClean[i].SetActive(i < n);
        view.animator.SetBool(TagScanBool, false);
    }

    /// <summary>"QUODGE IS ON BOARD!" after the given leg (1 to 4), the name as the app's language writes it.</summary>
    public static string OnBoard(Func<string, string> text, int leg)
    {
        var key = NameKeys[leg - 1];
        var name = text(key) is { } found && found != key ? found : CharacterNames[leg - 1];
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, text(IntermissionKey), name).ToUpperInvariant();
    }

    public void ButtonNextPressed()
    {
        if (view.i_intermissionCount < view.i_intermissionMax)
        {
            view.animator.SetBool(TagScanBool, view.i_stafettaRounds == ROUNDS_BEFORE_TAG);
            panel.gameStateAnimator?.SetTrigger(GameTriggers.Next);
        }
        else
        {
            view.ResetGame();
            panel.gameStateAnimator?.SetTrigger(GameWonTrigger);
        }
    }
}
