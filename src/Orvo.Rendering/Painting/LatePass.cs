using Orvo.Engine.Drawing;

namespace Orvo.Rendering.Painting;

/// <summary>
/// A pass painter made when its first command comes or when it is asked to be ready, for passes that only some
/// screens paint: a program that starts on a screen without them doesn't wait for their making.
/// </summary>
sealed class LatePass(Func<IPassPainter> make) : IPassPainter, IDisposable
{
    IPassPainter? made;

    public void Paint(PaintContext context, in DrawCommand command) => (made ??= make()).Paint(context, command);

    public void Ready() => (made ??= make()).Ready();

    public void EndFrame() => made?.EndFrame();

    public void LetGoUnused(int frames) => made?.LetGoUnused(frames);

    public void LetGoAllBut(ReadOnlySpan<DrawCommand> frame) => made?.LetGoAllBut(frame);

    public void Dispose() => (made as IDisposable)?.Dispose();
}
