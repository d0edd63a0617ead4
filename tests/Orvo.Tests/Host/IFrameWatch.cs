namespace Orvo.Tests.Host;

/// <summary>Watches the frames a fixture steps: told just before a frame starts and just after it ends.</summary>
public interface IFrameWatch
{
    void Starting();

    void Ended();
}
