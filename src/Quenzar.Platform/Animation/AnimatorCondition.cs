/*
 * Builds the tests that decide whether a transition is taken, each factory pairing a parameter
 * name with the mode for that test. Nothing is checked here: the controller's Lock looks the
 * parameter up and rejects a mode that its type does not allow.
 */
namespace Quenzar.Platform.Animation;

/// <summary>One test of a parameter that a transition needs.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f)
{
    public static AnimatorCondition Trigger(string name) => new(name, AnimatorConditionMode.If);
    public static AnimatorCondition IsTrue(string name) => new(name, AnimatorConditionMode.If);
    public static AnimatorCondition IsFalse(string name) => new(name, AnimatorConditionMode.IfNot);
    public static AnimatorCondition Greater(string name, float threshold) => new(name, AnimatorConditionMode.Greater, threshold);
    public static AnimatorCondition Less(string name, float threshold) => new(name, AnimatorConditionMode.Less, threshold);
    /// <summary>
    /// The whole number is kept as a float, which is exact up to 16,777,216 either side of zero.
    /// </summary>
    public static AnimatorCondition EqualTo(string name, int value) => new(name, AnimatorConditionMode.Equals, value);
    public static AnimatorCondition NotEqualTo(string name, int value) => new(name, AnimatorConditionMode.NotEqual, value);
}
