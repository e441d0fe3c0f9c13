using System.Collections;
using System.Reflection;
using System.Text.Json;
using Quenzar.Game.levels;
using Quenzar.Platform.Files;

namespace Quenzar.Game.editor;

/// <summary>
/// Finds the entry a check of the level file complains about, so the editor can point at it. The checks say what
/// is wrong in words; which entry they mean is found by trying: the complaint of the check that refused the file
/// is asked again with one entry changed at a time (a list's item taken out or swapped for its neighbour, a value
/// set to its default or to a plain one), and the entry whose change ends the complaint (or, for a list's item,
/// alters it) is the one, narrowed into its own fields the same way. When several would do, the path stops at the
/// thing that holds them.
/// </summary>
public static class ProblemLocator
{
    /// <summary>
    /// Why the file is refused and where, or null when the game takes it: <see cref="LevelFile.Parse"/> and the
    /// grid it names against the game's grid file, as <see cref="LevelLibrary"/> checks a shipped level.
    /// </summary>
    public static LevelProblem? Examine(string json)
    {
        LevelData? level;
        try
        {
            level = LevelFile.Deserialize(json);
        }
        catch (JsonException ex)
        {
            return Problem(EntryOf(ex.Path), ex.Message);
        }
        if (level is null) return Problem("", LevelFile.NoLevel);
        foreach (var check in LevelFile.Checks())
            if (check(level) is { } problem)
                return Problem(Narrow(level, l => Asked(check, (LevelData)l), problem, "")?.Path ?? "", problem);
        return LevelFile.GridProblem(level, LevelLibrary.GridsText()) is { } gridProblem ? Problem("grid", gridProblem) : null;
    }

    /// <summary>A check asked about a level no file could hold may trip; that too is a complaint other than the one sought.</summary>
    static string? Asked(Func<LevelData, string?> check, LevelData level)
    {
        try
        {
            return check(level);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            return "the check failed: " + ex.Message;
        }
    }

    static LevelProblem Problem(string entry, string reason) =>
        new(PrintableText.Escape(entry), PrintableText.Escape(reason, PrintableText.MessageLength));

    /// <summary>"$.pads[0].kind" as the file's own path "pads[0].kind".</summary>
    static string EntryOf(string? jsonPath) => (jsonPath ?? "$").TrimStart('$').TrimStart('.');

    /// <summary>
    /// How strongly a change points at an entry: ending the complaint beats altering it, and both beat altering
    /// it by emptying a list, which is a complaint of its own.
    /// </summary>
    enum Blame { Ends, Alters, Empties }

    readonly record struct Suspect(string Path, Blame Blame);

    /// <summary>The entry under <paramref name="node"/> the complaint is about; the node itself when several are, none when nothing under it is.</summary>
    static Suspect? Narrow(object node, Func<object, string?> complaint, string problem, string path)
    {
        var suspects = new List<Suspect>();
        foreach (var property in Editable(node.GetType()))
        {
            var name = path.Length == 0 ? JsonNamingPolicy.CamelCase.ConvertName(property.Name) : path + "." + JsonNamingPolicy.CamelCase.ConvertName(property.Name);
            string? Replaced(object? value) => complaint(With(node, property, value));
            var value = property.GetValue(node);
            // An entry the file leaves out is not the one at fault.
            if (value is null) continue;
            if (value is IList list && ItemType(property.PropertyType) is { IsValueType: false } itemType)
            {
                if (InList(list, itemType, Replaced, problem, name) is { } inList) suspects.Add(inList);
                continue;
            }
            if (IsRecord(value.GetType()) && Narrow(value, v => Replaced(v), problem, name) is { } inside)
            {
                suspects.Add(inside);
                continue;
            }
            // A value tried in place may be wrong in a way of its own, so only one that ends the complaint blames this one.
            if (Strongest(Trials(property, node, value).Select(v => Replaced(v)), problem) == Blame.Ends) suspects.Add(new Suspect(name, Blame.Ends));
        }
        if (suspects.Count == 0) return null;
        var best = suspects.Min(s => s.Blame);
        var strongest = suspects.Where(s => s.Blame == best).ToList();
        return strongest.Count == 1 ? strongest[0] : new Suspect(path, best);
    }

    /// <summary>
    /// The last item of a list whose change moves the complaint: checks count their items in order, so changing an
    /// earlier one may only renumber it. An entry inside the item is named instead when it is blamed as strongly.
    /// </summary>
    static Suspect? InList(IList list, Type itemType, Func<object?, string?> replaced, string problem, string name)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var taken = Strongest([replaced(ListWithout(list, itemType, i))], problem);
            var swapped = list.Count > 1 ? Strongest([replaced(ListWith(list, itemType, i, list[i == 0 ? 1 : i - 1]))], problem) : null;
            Blame? blame = taken == Blame.Ends || swapped == Blame.Ends ? Blame.Ends
                : swapped is not null || (taken is not null && list.Count > 1) ? Blame.Alters
                : taken is not null ? Blame.Empties
                : null;
            if (blame is null) continue;
            var at = $"{name}[{i}]";
            var index = i;
            var inside = list[i] is { } item && IsRecord(itemType)
                ? Narrow(item, v => replaced(ListWith(list, itemType, index, v)), problem, at)
                : null;
            return new Suspect(inside is { } found && found.Blame <= blame ? found.Path : at, blame.Value);
        }
        return null;
    }

    static Blame? Strongest(IEnumerable<string?> complaints, string problem)
    {
        Blame? blame = null;
        foreach (var complaint in complaints)
        {
            if (complaint is null) return Blame.Ends;
            if (complaint != problem) blame = Blame.Alters;
        }
        return blame;
    }

    /// <summary>Other values to try in place of one: the fresh record's, and the plain ones most checks take.</summary>
    static IEnumerable<object?> Trials(PropertyInfo property, object node, object? value)
    {
        var type = property.PropertyType;
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        var fresh = property.GetValue(Activator.CreateInstance(node.GetType()));
        IEnumerable<object?> trials = plain switch
        {
            _ when plain == typeof(bool) => [fresh, true, false],
            _ when plain.IsEnum => [fresh, .. Enum.GetValues(plain).Cast<object>()],
            _ when plain == typeof(int) => [fresh, 0, 1],
            _ when plain == typeof(float) => [fresh, 0f, 1f, 0.5f],
            _ => [fresh],
        };
        if (plain != type) trials = trials.Append(null);
        return trials.Where(t => !Equals(t, value) && !(t is ICollection a && value is ICollection b && a.Count == 0 && b.Count == 0));
    }

    static IEnumerable<PropertyInfo> Editable(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.CanRead && p.SetMethod is not null && p.GetIndexParameters().Length == 0);

    static bool IsRecord(Type type) => type.GetMethod("<Clone>$") is not null;

    static Type? ItemType(Type listType) =>
        listType.IsArray ? listType.GetElementType() : listType.IsGenericType ? listType.GetGenericArguments()[0] : null;

    /// <summary>A copy of the record with one property changed, the way <c>with</c> makes one.</summary>
    static object With(object node, PropertyInfo property, object? value)
    {
        var copy = node.GetType().GetMethod("<Clone>$")!.Invoke(node, null)!;
        property.SetValue(copy, value);
        return copy;
    }

    static Array ListWith(IList list, Type itemType, int index, object? item)
    {
        var copy = Array.CreateInstance(itemType, list.Count);
        for (var i = 0; i < list.Count; i++) copy.SetValue(i == index ? item : list[i], i);
        return copy;
    }

    static Array ListWithout(IList list, Type itemType, int index)
    {
        var copy = Array.CreateInstance(itemType, list.Count - 1);
        for (int i = 0, j = 0; i < list.Count; i++)
            if (i != index) copy.SetValue(list[i], j++);
        return copy;
    }
}
