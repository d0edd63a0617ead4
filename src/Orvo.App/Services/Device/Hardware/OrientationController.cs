using Orvo.Engine.Platform;

namespace Orvo.Hardware;

/// <summary>Tells receivers when the device turns, from the way gravity pulls on it.</summary>
public sealed class OrientationController(Func<IMotionSensors?> sensors) : HardwareController<IOrientationReceiver>
{
    /// <summary>How much of gravity must lie across the screen for the device to count as lying flat.</summary>
    const float Flat = 0.8f;

    public DeviceOrientation CurrentOrientation { get; private set; }

    public override void Update()
    {
        var now = Read();
        if (now == CurrentOrientation)
            return;
        CurrentOrientation = now;
        foreach (var receiver in Receivers.ToList())
            receiver.OnOrientationChanged();
        foreach (var receiver in Receivers.ToList())
            Tell(receiver, now);
    }

    DeviceOrientation Read()
    {
        if (sensors() is not { } motion)
            return DeviceOrientation.Unknown;
        var g = motion.Acceleration;
        if (MathF.Abs(g.Z) > Flat)
            return g.Z < 0 ? DeviceOrientation.FaceUp : DeviceOrientation.FaceDown;
        if (MathF.Abs(g.Y) >= MathF.Abs(g.X))
            return g.Y < 0 ? DeviceOrientation.Portrait : DeviceOrientation.PortraitUpsideDown;
        return g.X < 0 ? DeviceOrientation.LandscapeLeft : DeviceOrientation.LandscapeRight;
    }

    static void Tell(IOrientationReceiver receiver, DeviceOrientation orientation)
    {
        switch (orientation)
        {
            case DeviceOrientation.Portrait: receiver.OnOrientationPortrait(); break;
            case DeviceOrientation.PortraitUpsideDown: receiver.OnOrientationPortraitUpsideDown(); break;
            case DeviceOrientation.LandscapeLeft: receiver.OnOrientationLandscapeLeft(); break;
            case DeviceOrientation.LandscapeRight: receiver.OnOrientationLandscapeRight(); break;
            case DeviceOrientation.FaceUp: receiver.OnOrientationFaceUp(); break;
            case DeviceOrientation.FaceDown: receiver.OnOrientationFaceDown(); break;
            default: receiver.OnOrientationUnknown(); break;
        }
    }
}
