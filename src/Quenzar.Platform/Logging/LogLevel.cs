/*
 * Chooses the tag Log.Format stamps on a line; unlisted values print INFO.
 */
namespace Quenzar.Platform.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
