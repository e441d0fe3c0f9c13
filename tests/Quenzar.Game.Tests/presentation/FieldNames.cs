using System.Reflection;

namespace Quenzar.Game.Tests.presentation;

/// <summary>
/// Fills every public text field of a label script with its own name, so a label shows which field it chose:
/// a Spanish device reading "espanol" took the right one, reading "ingles" fell back.
/// </summary>
public static class FieldNames
{
    public static T Fill<T>(T script) where T : class
    {
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (field.FieldType == typeof(string)) field.SetValue(script, field.Name);
        return script;
    }
}
