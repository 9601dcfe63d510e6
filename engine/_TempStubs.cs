namespace Liftkeeper.Engine;
public sealed class TweenManager { public static TweenManager Current { get; set; } = new(); public void Update(float a, float b) { } }
