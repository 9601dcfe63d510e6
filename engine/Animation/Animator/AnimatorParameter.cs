namespace Liftkeeper.Engine;

/// <summary>A parameter's kind and value; bools and triggers hold 0 or 1, integers whole numbers.</summary>
internal sealed class AnimatorParameter(AnimatorParameterType type, float value)
{
    public AnimatorParameterType Type { get; } = type;

    public float Value { get; set; } = value;
}
