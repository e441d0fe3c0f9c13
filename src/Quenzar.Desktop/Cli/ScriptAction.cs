using System.Numerics;
using Quenzar.Platform.Input;

namespace Quenzar.Desktop.Cli;

/// <summary>
/// One line of an input script. <see cref="Point"/> is already in the platform's convention (reference pixels,
/// origin bottom left); <see cref="Argument"/> is the path or file of the actions that take one.
/// </summary>
public readonly record struct ScriptAction(double Seconds, ScriptActionKind Kind, Vector2 Point, Key Key, string Argument, int Line);
