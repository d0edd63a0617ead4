using Orvo.Engine.Scenes;

namespace Orvo.App.Kit.Cast;

/// <summary>
/// Which eyes and mouth a character shows. Motions set a mood and hand it back to rest; a blink shuts the eyes
/// for a moment whatever the mood, unless they are shut already.
/// </summary>
public sealed class Face : Component
{
    const float BlinkSeconds = 0.14f;

    // A face changes at every blink, so the parts' names are made once rather than at each change.
    static readonly EyesShape[] EyeShapes = Enum.GetValues<EyesShape>();
    static readonly string[] EyeNames = [.. EyeShapes.Select(s => s.ToString())];
    static readonly MouthShape[] MouthShapes = Enum.GetValues<MouthShape>();
    static readonly string[] MouthNames = [.. MouthShapes.Select(s => s.ToString())];

    readonly SceneObject eyes;
    readonly SceneObject mouth;
    float blinkLeft;

    public Face(SceneObject eyes, SceneObject mouth, EyesShape restEyes, MouthShape restMouth)
    {
        this.eyes = eyes;
        this.mouth = mouth;
        RestEyes = restEyes;
        RestMouth = restMouth;
        Eyes = restEyes;
        Mouth = restMouth;
    }

    public EyesShape RestEyes { get; }

    public MouthShape RestMouth { get; }

    public EyesShape Eyes { get; private set; }

    public MouthShape Mouth { get; private set; }

    public bool IsBlinking => blinkLeft > 0f;

    public void Show(EyesShape shownEyes, MouthShape shownMouth)
    {
        Eyes = shownEyes;
        Mouth = shownMouth;
        Apply();
    }

    public void Say(MouthShape shownMouth) => Show(Eyes, shownMouth);

    public void Rest() => Show(RestEyes, RestMouth);

    public void Blink()
    {
        if (Eyes == EyesShape.Shut)
            return;
        blinkLeft = BlinkSeconds;
        Apply();
    }

    protected override void OnActivated() => Apply();

    protected override void OnFrame()
    {
        if (blinkLeft <= 0f)
            return;
        blinkLeft -= Runtime.Time.Delta;
        if (blinkLeft <= 0f)
            Apply();
    }

    void Apply()
    {
        var shownEyes = IsBlinking ? EyesShape.Shut : Eyes;
        for (var i = 0; i < EyeShapes.Length; i++)
            eyes.Find(EyeNames[i])?.SetActive(EyeShapes[i] == shownEyes);
        for (var i = 0; i < MouthShapes.Length; i++)
            mouth.Find(MouthNames[i])?.SetActive(MouthShapes[i] == Mouth);
    }
}
