namespace Quenzar.Platform.Resources;

/// <summary>
/// Named resources (sprites, sound clips, texts, fonts) that scripts load by name or by path such as
/// "audio/efectos/sonidosJuego/golpePala_2". The game fills it at start-up; a missing name loads as null.
/// </summary>
public sealed class ResourceStore
{
    readonly Dictionary<string, object> _byPath = new(StringComparer.Ordinal);

    public int Count => _byPath.Count;

    public void Add(string path, object resource) => _byPath[Normalise(path)] = resource;

    public T? Load<T>(string path) where T : class =>
        _byPath.TryGetValue(Normalise(path), out var found) ? found as T : null;

    public bool Contains(string path) => _byPath.ContainsKey(Normalise(path));

    public IEnumerable<string> Paths => _byPath.Keys;

    static string Normalise(string path) => path.Replace('\\', '/').Trim('/');
}
