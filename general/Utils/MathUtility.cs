namespace Module.General.Utils;

public static class MathUtility
{
    /// <summary>The share of a transition that has passed: clamp(1 - (end - now) / duration, 0, 1).</summary>
    public static float GetTimeFactor(float endTime, float currentTime, float transitionTime)
        => Math.Clamp(1f - (endTime - currentTime) / transitionTime, 0f, 1f);

    /// <summary>The transition curve evaluated at <see cref="GetTimeFactor"/>.</summary>
    public static float GetInterpolateTime(float endTime, float currentTime, float transitionTime, Func<float, float> curve)
        => curve(GetTimeFactor(endTime, currentTime, transitionTime));
}
