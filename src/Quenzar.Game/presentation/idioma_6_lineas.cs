/*
 * Keeps one label filled with six lines picked by the device language, in Start and on each frame
 * after. GestionIdioma chooses the language's six fields and passes them to Show, which checks
 * each against the line noted in the same slot and joins them anew only on a difference. The noted
 * lines, the joined text and the first-build flag are shared between frames, so a steady label
 * builds no string.
 */
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// Six lines of text in the device language (Western eight, else English), one under the other, followed every
/// frame.
/// </summary>
public sealed class idioma_6_lineas : SceneScript
{
    /// <summary>
    /// Must be set from outside: the object's own label is not looked for, and without one nothing
    /// is written.
    /// </summary>
    public TextLabel? miTexto;
    /// <summary>
    /// The number at the end of each name is the line's place from the top, for every language
    /// alike.
    /// </summary>
    public string ingles1 = "";
    public string ingles2 = "";
    public string ingles3 = "";
    public string ingles4 = "";
    public string ingles5 = "";
    public string ingles6 = "";
    public string espanol1 = "";
    public string espanol2 = "";
    public string espanol3 = "";
    public string espanol4 = "";
    public string espanol5 = "";
    public string espanol6 = "";
    public string aleman1 = "";
    public string aleman2 = "";
    public string aleman3 = "";
    public string aleman4 = "";
    public string aleman5 = "";
    public string aleman6 = "";
    public string frances1 = "";
    public string frances2 = "";
    public string frances3 = "";
    public string frances4 = "";
    public string frances5 = "";
    public string frances6 = "";
    public string portugues1 = "";
    public string portugues2 = "";
    public string portugues3 = "";
    public string portugues4 = "";
    public string portugues5 = "";
    public string portugues6 = "";
    public string italiano1 = "";
    public string italiano2 = "";
    public string italiano3 = "";
    public string italiano4 = "";
    public string italiano5 = "";
    public string italiano6 = "";
    public string polaco1 = "";
    public string polaco2 = "";
    public string polaco3 = "";
    public string polaco4 = "";
    public string polaco5 = "";
    public string polaco6 = "";
    public string holandes1 = "";
    public string holandes2 = "";
    public string holandes3 = "";
    public string holandes4 = "";
    public string holandes5 = "";
    public string holandes6 = "";

    // The lines as last joined; the text is rebuilt only when one of them changes.
    readonly string?[] _shownLines = new string?[6];
    string _text = "";
    /// <summary>
    /// Needed for the first build: the slots start null, so six null lines would not count as a
    /// change.
    /// </summary>
    bool _composed;

    protected override void Start() => GestionIdioma();

    protected override void Update() => GestionIdioma();

    public void GestionIdioma()
    {
        if (miTexto.Alive() is not { } label) return;
        // A language without a case of its own lands on the English lines.
        switch (LanguageRules.Western(Engine.Language))
        {
            case WesternText.Spanish: Show(label, espanol1, espanol2, espanol3, espanol4, espanol5, espanol6); break;
            case WesternText.German: Show(label, aleman1, aleman2, aleman3, aleman4, aleman5, aleman6); break;
            case WesternText.French: Show(label, frances1, frances2, frances3, frances4, frances5, frances6); break;
            case WesternText.Portuguese: Show(label, portugues1, portugues2, portugues3, portugues4, portugues5, portugues6); break;
            case WesternText.Italian: Show(label, italiano1, italiano2, italiano3, italiano4, italiano5, italiano6); break;
            case WesternText.Polish: Show(label, polaco1, polaco2, polaco3, polaco4, polaco5, polaco6); break;
            case WesternText.Dutch: Show(label, holandes1, holandes2, holandes3, holandes4, holandes5, holandes6); break;
            default: Show(label, ingles1, ingles2, ingles3, ingles4, ingles5, ingles6); break;
        }
    }

    /// <summary>
    /// The order of the arguments is the order on screen, and each keeps its slot in _shownLines.
    /// Going from Spanish to German, the differing lines are noted and the text joined once; on the
    /// next frame all six match and the kept text is used.
    /// </summary>
    void Show(TextLabel label, string l1, string l2, string l3, string l4, string l5, string l6)
    {
        // Every line is noted, so no short cut between the checks.
        var changed = Changed(0, l1) | Changed(1, l2) | Changed(2, l3) | Changed(3, l4) | Changed(4, l5) | Changed(5, l6);
        if (changed || !_composed)
        {
            // An empty line still keeps its line break, so the lines below it hold their places:
            // "A", "", "C" start as A, a blank row, C.
            _text = $"{l1}\n{l2}\n{l3}\n{l4}\n{l5}\n{l6}";
            _composed = true;
        }
        // Assigned on every call, so a text put there by other code lasts only until the next one.
        label.Text = _text;
    }

    /// <summary>Notes the line and tells whether it differs from the one last joined.</summary>
    bool Changed(int index, string line)
    {
        // Same object means same text, without reading the letters; an equal text in another
        // object counts as changed and costs only a rebuild.
        if (ReferenceEquals(_shownLines[index], line)) return false;
        // Noting must happen for every slot in the same call. If the checks stopped at the first
        // change, six new lines would be noted one a frame and the text rebuilt six frames in a
        // row.
        _shownLines[index] = line;
        return true;
    }
}
