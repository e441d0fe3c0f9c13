namespace Quenzar.Platform.Animation;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,
    /// <summary>A bool that the transition using it clears again.</summary>
    Trigger,
}
