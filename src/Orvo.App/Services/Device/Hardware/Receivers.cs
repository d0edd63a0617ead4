namespace Orvo.Hardware;

/// <summary>Hears blowing into the microphone: its start, every frame of it, and its end.</summary>
public interface IMicrophoneReceiver
{
    void OnBlowStart();

    void OnBlowEnd();

    void OnBlowing();
}

/// <summary>Hears the device turn: first that it changed, then which way it now lies.</summary>
public interface IOrientationReceiver
{
    void OnOrientationUnknown();

    void OnOrientationPortrait();

    void OnOrientationPortraitUpsideDown();

    void OnOrientationLandscapeLeft();

    void OnOrientationLandscapeRight();

    void OnOrientationFaceUp();

    void OnOrientationFaceDown();

    void OnOrientationChanged();
}

/// <summary>Hears the device's roll, in degrees, as seen held upright and held sideways either way.</summary>
public interface IAccelerationReceiver
{
    void OnDeviceRoll(float RollPortrait, float RollLandscapeLeft, float RollLandscapeRight);
}
