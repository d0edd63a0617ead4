using Orvo.Engine;

namespace Orvo.Hardware;

/// <summary>The microphone as a blow sensor: switched on, it listens and tells its receivers of each blow.</summary>
public sealed class MicrophoneController(Runtime runtime) : HardwareController<IMicrophoneReceiver>
{
    const float ObjectScale = 100f;

    float _Sensitivity = 1f;

    public MicrophoneObject? _MicObject { get; private set; }

    public float sensitivity
    {
        get => _Sensitivity;
        set
        {
            _Sensitivity = value;
            _MicObject?.sensitivity = value * ObjectScale;
        }
    }

    public override void Update() => _MicObject?.Update();

    public void SendBlowStarted()
    {
        foreach (var receiver in Receivers.ToList())
            receiver.OnBlowStart();
    }

    public void SendBlowEnded()
    {
        foreach (var receiver in Receivers.ToList())
            receiver.OnBlowEnd();
    }

    public void SendOnBlowing()
    {
        foreach (var receiver in Receivers.ToList())
            receiver.OnBlowing();
    }

    /// <summary>Starts listening. Switching on again while on keeps the one listener.</summary>
    protected override void OnActivated() => _MicObject ??= new MicrophoneObject(runtime, this);

    protected override void OnDisabled()
    {
        _MicObject?.Close();
        _MicObject = null;
    }
}
