/*
 * Decides which fields of a ScriptAction carry data.
 */
namespace Quenzar.Desktop.Cli;

public enum ScriptActionKind
{
    Tap,
    Down,
    Up,
    Move,
    Key,
    Press,
    Screenshot,
    Dump,
    Report,
    Quit,
}
