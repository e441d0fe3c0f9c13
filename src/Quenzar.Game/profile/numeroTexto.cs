using System.Globalization;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.profile;

/// <summary>
/// A number kept twice, as text and as an int, each shown in its own label. It lives in memory only. The first
/// one in a scene registers itself; a later one removes its own object.
/// </summary>
public sealed class numeroTexto : SceneScript
{
    public const string StringPrefix = "STRING: ";
    public const string IntPrefix = "INT: ";

    static numeroTexto? _instance;

    public TextLabel? textoString;
    public TextLabel? textoInt;
    /// <summary>The number as decimal text; the scene gives the starting one.</summary>
    public string miDato = "0";
    public int score;

    public static numeroTexto? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start()
    {
        // One that gave way is removed at the end of this frame; it must not write the labels.
        if (_instance != this) return;
        if (!int.TryParse(miDato, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out score))
        {
            Engine.Log.Warning($"[numeroTexto] \"{miDato}\" no es un número entero; se empieza en 0.");
            score = 0;
        }
        Show();
    }

    public void incrementar(int incremento)
    {
        score += incremento;
        miDato = score.ToString(CultureInfo.InvariantCulture);
        Show();
    }

    public void Reset()
    {
        score = 0;
        miDato = score.ToString(CultureInfo.InvariantCulture);
        Show();
    }

    void Show()
    {
        if (textoString.Alive() is { } text) text.Text = StringPrefix + miDato;
        if (textoInt.Alive() is { } number) number.Text = IntPrefix + score.ToString(CultureInfo.InvariantCulture);
    }
}
