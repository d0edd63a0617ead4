namespace Orvo.Hardware;

/// <summary>
/// One of the device's sensors as a switch and a list of receivers: switched on, it is updated every frame
/// and calls its receivers back. Setting <see cref="Active"/> always runs the switch's hook, also to the same value.
/// </summary>
public abstract class HardwareController<T>
    where T : class
{
    bool active;

    public List<T> Receivers { get; } = [];

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            if (value)
                OnActivated();
            else
                OnDisabled();
        }
    }

    public virtual void Update()
    {
    }

    public void RegisterReceiver(T receiver) => Receivers.Add(receiver);

    public void UnRegisterReceiver(T receiver) => Receivers.Remove(receiver);

    protected virtual void OnActivated()
    {
    }

    protected virtual void OnDisabled()
    {
    }
}
