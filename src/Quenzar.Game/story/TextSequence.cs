using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;
using Quenzar.Platform.UI;

namespace Quenzar.Game.story;

/// <summary>
/// The texts of a story scene, typed one after another into the object's own label and followed by the next
/// scene. The intro types all nine, the scene after a defeated enemy two, the ending eight and then holds the
/// ninth for <see cref="UltimaPausaEnding"/> seconds. Each text is typed while its pause runs, so a pause shorter
/// than the typing cuts the text off with the next one. Which language each text is in is the subclass's rule.
/// </summary>
public abstract class TextSequence : SceneScript
{
    const int TextosIntro = 9;
    const int TextosEnding = 9;
    /// <summary>The ending's last text stays this long, whatever the other pauses.</summary>
    public const float UltimaPausaEnding = 13.5f;

    public TextWriter? textWriter;
    /// <summary>The object's own label, taken before the first frame when the scene leaves it unset.</summary>
    public TextLabel? cajaDeTexto;
    /// <summary>Seconds per character.</summary>
    public float velocidadCaracteres;
    public bool intro;
    public bool derrotaEnemigo;
    public bool ending;
    /// <summary>The scene loaded once the texts are done.</summary>
    public string miNivel = "";
    /// <summary>Seconds before the first text.</summary>
    public float tiempoAparicionTexto;
    /// <summary>Seconds after each text.</summary>
    public float tiempoPausaCoroutina;

    /// <summary>Text <paramref name="numero"/> (1 to 9) in the device language.</summary>
    protected abstract string Texto(int numero);

    protected override void Start()
    {
        cajaDeTexto ??= GetComponent<TextLabel>();
        if (textWriter.Alive() is null)
            Engine.Log.Error($"{GetType().Name}: no hay TextWriter en '{SceneObject.Name}', los textos no se escriben");
        if (intro) StartSequence(nameof(OrdenTextosIntro));
        if (derrotaEnemigo) StartSequence(nameof(OrdenTextosDerrotaEnemigo));
        if (ending) StartSequence(nameof(OrdenTextosEnding));
    }

    /// <summary>Stops the sequence of each flag set, where it is: the text being typed finishes, no other follows.</summary>
    public void PararCoroutinas()
    {
        if (intro) StopSequence(nameof(OrdenTextosIntro));
        if (derrotaEnemigo) StopSequence(nameof(OrdenTextosDerrotaEnemigo));
        if (ending) StopSequence(nameof(OrdenTextosEnding));
    }

    IEnumerator OrdenTextosIntro()
    {
        yield return new WaitForSeconds(tiempoAparicionTexto);
        for (var n = 1; n <= TextosIntro; n++)
        {
            Escribir(n);
            yield return new WaitForSeconds(tiempoPausaCoroutina);
        }
        Engine.Scenes.LoadScene(miNivel);
    }

    IEnumerator OrdenTextosDerrotaEnemigo()
    {
        yield return new WaitForSeconds(tiempoAparicionTexto);
        Escribir(1);
        yield return new WaitForSeconds(tiempoPausaCoroutina);
        Escribir(2);
        yield return new WaitForSeconds(tiempoPausaCoroutina);
        Engine.Scenes.LoadScene(miNivel);
    }

    IEnumerator OrdenTextosEnding()
    {
        yield return new WaitForSeconds(tiempoAparicionTexto);
        for (var n = 1; n < TextosEnding; n++)
        {
            Escribir(n);
            yield return new WaitForSeconds(tiempoPausaCoroutina);
        }
        Escribir(TextosEnding);
        yield return new WaitForSeconds(UltimaPausaEnding);
        Engine.Scenes.LoadScene(miNivel);
    }

    void Escribir(int numero)
    {
        if (cajaDeTexto.Alive() is not { } caja) return;
        textWriter.Alive()?.AddWriter(caja, Texto(numero), velocidadCaracteres, invisible: true);
    }
}
