/*
 * Supplies a tag as a compile-time constant; assemblies using it must be rebuilt after changes.
 */
namespace Quenzar.Platform.Core;

public static class Tags
{
    public const string Untagged = "Untagged";
}
