namespace Quenzar.Platform.Physics;

/// <summary>
/// The names of the 32 physics layers of one engine. Layer 0 is "Default"; the game registers the others it
/// uses (a walker's ground probe asks for the mask of "suelo", say) before building its scenes.
/// </summary>
public sealed class LayerNames
{
    public const int Count = 32;
    public const int Default = 0;
    public const string DefaultName = "Default";

    readonly string[] _names = new string[Count];

    internal LayerNames()
    {
        for (var i = 0; i < Count; i++) _names[i] = "";
        _names[Default] = DefaultName;
    }

    /// <summary>Names a layer. A name may belong to one layer only.</summary>
    public void Register(int layer, string name)
    {
        Check(layer);
        ArgumentException.ThrowIfNullOrEmpty(name);
        var existing = NameToLayer(name);
        if (existing >= 0 && existing != layer)
            throw new ArgumentException($"The layer name '{name}' already belongs to layer {existing}.", nameof(name));
        _names[layer] = name;
    }

    /// <summary>The layer of that name, or -1 when no layer has it.</summary>
    public int NameToLayer(string name)
    {
        for (var i = 0; i < Count; i++)
            if (string.Equals(_names[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>The layer's name, or "" for an unnamed layer.</summary>
    public string LayerToName(int layer)
    {
        Check(layer);
        return _names[layer];
    }

    /// <summary>
    /// The mask of the named layers, for ray casts and overlap queries. An unknown name is an error rather than
    /// a silent empty bit, because a probe that hits nothing looks like a walker on thin air.
    /// </summary>
    public int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer < 0) throw new ArgumentException($"No layer is named '{name}'. Register it first with {nameof(Register)}.", nameof(names));
            mask |= 1 << layer;
        }
        return mask;
    }

    internal static void Check(int layer)
    {
        if ((uint)layer >= Count) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
    }
}
