namespace Liftkeeper.Engine;

/// <summary>One property a clip animates; sampling writes the value at a time into its target.</summary>
public interface IClipCurve
{
    void Sample(float time);
}
