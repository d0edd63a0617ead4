using Orvo.Engine;
using Orvo.Engine.Platform;

namespace Orvo;

/// <summary>
/// The device's sensors for the games that ask the child to blow, turn or tilt the device: each controller is
/// idle until switched on, then updated every frame. One is kept for each run:
/// <c>runtime.Service&lt;HardwareServices&gt;()</c>.
/// </summary>
public sealed class HardwareServices
{
    readonly Hardware.OrientationController OrientationControl;
    readonly Hardware.MicrophoneController MicrophoneControl;
    readonly Hardware.AccelerationController AccelerationControl;

    public HardwareServices(Runtime runtime)
    {
        runtime.Service<Hardware.MicrophoneTap>();
        IMotionSensors? Motion() => runtime.Platform.Find<IMotionSensors>();
        OrientationControl = new(Motion);
        MicrophoneControl = new(runtime);
        AccelerationControl = new(Motion, () => runtime.Time.Delta);
        runtime.AddSystem(FramePhase.Input, Update);
    }

    public void SetMicrophoneActive(bool active, Action? callback = null) => Then(() => MicrophoneControl.Active = active, callback);

    public void SetAccelerationActive(bool active, Action? callback = null) => Then(() => AccelerationControl.Active = active, callback);

    public void SetOrientationActive(bool active, Action? callback = null) => Then(() => OrientationControl.Active = active, callback);

    public void SetMicrophoneSensitivity(float value, Action? callback = null) => Then(() => MicrophoneControl.sensitivity = value, callback);

    public Hardware.DeviceOrientation GetOrientation() => OrientationControl.CurrentOrientation;

    public void RegisterOrientationReceiver(Hardware.IOrientationReceiver receiver, Action? callback = null) => Then(() => OrientationControl.RegisterReceiver(receiver), callback);

    public void UnRegisterOrientationReceiver(Hardware.IOrientationReceiver receiver, Action? callback = null) => Then(() => OrientationControl.UnRegisterReceiver(receiver), callback);

    public void RegisterMicrophoneReceiver(Hardware.IMicrophoneReceiver receiver, Action? callback = null) => Then(() => MicrophoneControl.RegisterReceiver(receiver), callback);

    public void UnRegisterMicrophoneReceiver(Hardware.IMicrophoneReceiver receiver, Action? callback = null) => Then(() => MicrophoneControl.UnRegisterReceiver(receiver), callback);

    public void RegisterAccelerationReceiver(Hardware.IAccelerationReceiver receiver, Action? callback = null) => Then(() => AccelerationControl.RegisterReceiver(receiver), callback);

    public void UnRegisterAccelerationReceiver(Hardware.IAccelerationReceiver receiver, Action? callback = null) => Then(() => AccelerationControl.UnRegisterReceiver(receiver), callback);

    static void Then(Action change, Action? callback)
    {
        change();
        callback?.Invoke();
    }

    void Update()
    {
        if (OrientationControl.Active)
            OrientationControl.Update();
        if (MicrophoneControl.Active)
            MicrophoneControl.Update();
        if (AccelerationControl.Active)
            AccelerationControl.Update();
    }
}
