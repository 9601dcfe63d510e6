namespace Liftkeeper.App;

/// <summary>
/// A window that plays a scripted run the same way every time: each frame lasts exactly one frame time however
/// long it really took, and the window counts as focused and shown throughout whatever the desktop does to it.
/// The inner window still paces the frames.
/// </summary>
public sealed class ReproducibleRunPlatform : PlatformDecorator
{
    private readonly float frameTime;

    public ReproducibleRunPlatform(IPlatform inner, float frameTime)
        : base(inner)
    {
        if (!(frameTime > 0f))
            throw new ArgumentOutOfRangeException(nameof(frameTime), frameTime, "A frame must last some time.");
        this.frameTime = frameTime;
    }

    public override bool IsFocused => true;

    public override bool IsMinimised => false;

    public override float WaitForNextFrame()
    {
        Inner.WaitForNextFrame();
        return frameTime;
    }
}
