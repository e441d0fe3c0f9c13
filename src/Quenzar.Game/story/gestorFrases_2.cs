/*
 * Supplies the words for a story scene's typed text sequence, picking each one by device language
 * at the moment it is due. The inherited Start launches the sequences whose flags are set; each
 * step asks Texto for a number, Texto hands that number's ten translations to Elegir, and the
 * string that comes back goes to the TextWriter. A static reference shared by all instances
 * records the registered one, and through it TextWriter's skip method reaches PararCoroutinas
 * without holding a reference of its own.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;

namespace Quenzar.Game.story;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A story scene's texts in every language the game speaks: Japanese on a Japanese device, Korean on a Korean
/// one, and otherwise the Western eight (English for any language without its own). The first one registers;
/// one created while another is registered stays unregistered and is kept across scene loads.
/// </summary>
public sealed class gestorFrases_2 : TextSequence
#pragma warning restore CS8981
{
    /// <summary>
    /// Static, so it outlives the scene that set it and may still point at a destroyed script. Read
    /// it through Instance, which filters that case out.
    /// </summary>
    static gestorFrases_2? _instance;

    /// <summary>
    /// One field per text and language, named by number and language. The empty default matters:
    /// Elegir takes an empty translation as missing and uses the English one, so the ingles field
    /// is the one to fill first.
    /// </summary>
    public string texto1_ingles = "";
    public string texto1_espanol = "";
    public string texto1_aleman = "";
    public string texto1_frances = "";
    public string texto1_portugues = "";
    public string texto1_italiano = "";
    public string texto1_polaco = "";
    public string texto1_holandes = "";
    public string texto1_japones = "";
    public string texto1_coreano = "";
    public string texto2_ingles = "";
    public string texto2_espanol = "";
    public string texto2_aleman = "";
    public string texto2_frances = "";
    public string texto2_portugues = "";
    public string texto2_italiano = "";
    public string texto2_polaco = "";
    public string texto2_holandes = "";
    public string texto2_japones = "";
    public string texto2_coreano = "";
    /// <summary>
    /// Texts 3 to 9 are reached only by the intro and the ending; the sequence after a defeated
    /// enemy asks for 1 and 2 alone, so a scene with just that flag can leave these empty.
    /// </summary>
    public string texto3_ingles = "";
    public string texto3_espanol = "";
    public string texto3_aleman = "";
    public string texto3_frances = "";
    public string texto3_portugues = "";
    public string texto3_italiano = "";
    public string texto3_polaco = "";
    public string texto3_holandes = "";
    public string texto3_japones = "";
    public string texto3_coreano = "";
    public string texto4_ingles = "";
    public string texto4_espanol = "";
    public string texto4_aleman = "";
    public string texto4_frances = "";
    public string texto4_portugues = "";
    public string texto4_italiano = "";
    public string texto4_polaco = "";
    public string texto4_holandes = "";
    public string texto4_japones = "";
    public string texto4_coreano = "";
    public string texto5_ingles = "";
    public string texto5_espanol = "";
    public string texto5_aleman = "";
    public string texto5_frances = "";
    public string texto5_portugues = "";
    public string texto5_italiano = "";
    public string texto5_polaco = "";
    public string texto5_holandes = "";
    public string texto5_japones = "";
    public string texto5_coreano = "";
    public string texto6_ingles = "";
    public string texto6_espanol = "";
    public string texto6_aleman = "";
    public string texto6_frances = "";
    public string texto6_portugues = "";
    public string texto6_italiano = "";
    public string texto6_polaco = "";
    public string texto6_holandes = "";
    public string texto6_japones = "";
    public string texto6_coreano = "";
    public string texto7_ingles = "";
    public string texto7_espanol = "";
    public string texto7_aleman = "";
    public string texto7_frances = "";
    public string texto7_portugues = "";
    public string texto7_italiano = "";
    public string texto7_polaco = "";
    public string texto7_holandes = "";
    public string texto7_japones = "";
    public string texto7_coreano = "";
    public string texto8_ingles = "";
    public string texto8_espanol = "";
    public string texto8_aleman = "";
    public string texto8_frances = "";
    public string texto8_portugues = "";
    public string texto8_italiano = "";
    public string texto8_polaco = "";
    public string texto8_holandes = "";
    public string texto8_japones = "";
    public string texto8_coreano = "";
    /// <summary>
    /// In the ending this text stays for UltimaPausaEnding, 13.5 seconds, while in the intro it
    /// gets the same pause as the others.
    /// </summary>
    public string texto9_ingles = "";
    public string texto9_espanol = "";
    public string texto9_aleman = "";
    public string texto9_frances = "";
    public string texto9_portugues = "";
    public string texto9_italiano = "";
    public string texto9_polaco = "";
    public string texto9_holandes = "";
    public string texto9_japones = "";
    public string texto9_coreano = "";

    /// <summary>
    /// Null when none has registered or the registered one is gone, so callers need a null check,
    /// as in TextWriter's "?.".
    /// </summary>
    public static gestorFrases_2? Instance => _instance.Alive();

    /// <summary>
    /// Only forgets the reference: the script itself is neither destroyed nor stopped, and the next
    /// one to run Awake registers.
    /// </summary>
    internal static void ClearInstance() => _instance = null;

    /// <summary>
    /// Registration decides only what Instance returns. An unregistered script still runs the
    /// inherited Start and types its own texts.
    /// </summary>
    protected override void Awake()
    {
        // Tests Instance, not the field, so a destroyed predecessor counts as none and this script
        // takes its place.
        if (Instance is null) _instance = this;
        else Engine.Scenes.KeepAcrossLoads(SceneObject);
    }

    /// <summary>
    /// Every argument is a string, so the compiler won't catch two swapped languages: keep the
    /// order of Elegir's parameters, English first, Japanese and Korean last. A number outside 1 to
    /// 9 throws instead of typing nothing, so a longer sequence needs new fields and a new case
    /// here.
    /// </summary>
    protected override string Texto(int numero) => numero switch
    {
        1 => Elegir(texto1_ingles, texto1_espanol, texto1_aleman, texto1_frances, texto1_portugues,
            texto1_italiano, texto1_polaco, texto1_holandes, texto1_japones, texto1_coreano),
        2 => Elegir(texto2_ingles, texto2_espanol, texto2_aleman, texto2_frances, texto2_portugues,
            texto2_italiano, texto2_polaco, texto2_holandes, texto2_japones, texto2_coreano),
        3 => Elegir(texto3_ingles, texto3_espanol, texto3_aleman, texto3_frances, texto3_portugues,
            texto3_italiano, texto3_polaco, texto3_holandes, texto3_japones, texto3_coreano),
        4 => Elegir(texto4_ingles, texto4_espanol, texto4_aleman, texto4_frances, texto4_portugues,
            texto4_italiano, texto4_polaco, texto4_holandes, texto4_japones, texto4_coreano),
        5 => Elegir(texto5_ingles, texto5_espanol, texto5_aleman, texto5_frances, texto5_portugues,
            texto5_italiano, texto5_polaco, texto5_holandes, texto5_japones, texto5_coreano),
        6 => Elegir(texto6_ingles, texto6_espanol, texto6_aleman, texto6_frances, texto6_portugues,
            texto6_italiano, texto6_polaco, texto6_holandes, texto6_japones, texto6_coreano),
        7 => Elegir(texto7_ingles, texto7_espanol, texto7_aleman, texto7_frances, texto7_portugues,
            texto7_italiano, texto7_polaco, texto7_holandes, texto7_japones, texto7_coreano),
        8 => Elegir(texto8_ingles, texto8_espanol, texto8_aleman, texto8_frances, texto8_portugues,
            texto8_italiano, texto8_polaco, texto8_holandes, texto8_japones, texto8_coreano),
        9 => Elegir(texto9_ingles, texto9_espanol, texto9_aleman, texto9_frances, texto9_portugues,
            texto9_italiano, texto9_polaco, texto9_holandes, texto9_japones, texto9_coreano),
        _ => throw new ArgumentOutOfRangeException(nameof(numero), numero, "Story texts go from 1 to 9."),
    };

    // A text left empty in the chosen language reads in English, so a Polish or Dutch player reads English where
    // no text was written for them rather than an empty box.
    string Elegir(string ingles, string espanol, string aleman, string frances, string portugues, string italiano,
        string polaco, string holandes, string japones, string coreano)
    {
        // Japanese and Korean are settled here because LanguageRules.Western is given only the
        // other eight. The language is read afresh for each text, not stored when the scene
        // starts.
        var texto = Engine.Language switch
        {
            DeviceLanguage.Japanese => japones,
            DeviceLanguage.Korean => coreano,
            _ => LanguageRules.Western(Engine.Language, ingles, espanol, aleman, frances, portugues, italiano, polaco, holandes),
        };
        // With texto4_holandes empty, a Dutch device gets texto4_ingles for text 4 and still reads
        // Dutch for the texts that have it. If the English is empty too, the empty string goes to
        // the writer, which clears the label. A text of spaces alone isn't empty and is kept.
        return string.IsNullOrEmpty(texto) ? ingles : texto;
    }
}
