/*
 * One test on one animator parameter, held as a name, a mode and a threshold; Animator.Holds runs
 * it against the parameter's float value and counts a name the animator lacks as failed.
 */
namespace Liftkeeper.Engine;

public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f)
{
    /// <summary>
    /// Builds the same test as IsTrue: the reset after use comes from the parameter's own type in
    /// Animator.Take.
    /// </summary>
    public static AnimatorCondition Trigger(string name) => new(name, AnimatorConditionMode.If);

    public static AnimatorCondition IsTrue(string name) => new(name, AnimatorConditionMode.If);

    public static AnimatorCondition IsFalse(string name) => new(name, AnimatorConditionMode.IfNot);

    public static AnimatorCondition Greater(string name, float threshold) => new(name, AnimatorConditionMode.Greater, threshold);

    public static AnimatorCondition Less(string name, float threshold) => new(name, AnimatorConditionMode.Less, threshold);

    public static AnimatorCondition EqualTo(string name, int value) => new(name, AnimatorConditionMode.Equals, value);

    public static AnimatorCondition NotEqualTo(string name, int value) => new(name, AnimatorConditionMode.NotEqual, value);
}
