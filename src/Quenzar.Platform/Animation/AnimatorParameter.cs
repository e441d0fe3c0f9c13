namespace Quenzar.Platform.Animation;

/// <summary>A parameter of a controller and the value every animator starts with.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue = 0f);
