using System.Globalization;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.profile;

/// <summary>
/// The save-and-load menu: a name typed in, a number stepped between 0 and 90, and buttons that save them or
/// read them back by the chosen method through the <see cref="serializadorDatos"/> on the same object.
/// </summary>
public sealed class menuGuardarCargar : SceneScript
{
    public const int EdadMaxima = 90;
    public const int EdadMinima = 0;

    public TextLabel? nombreUI;
    public TextLabel? edadUI;
    public string datoNombre = "";
    public int datoEdad;
    /// <summary>The record as last saved or read; the loads write into it.</summary>
    public datosGuardar copiaLocalDatos = new();
    public serializadorDatos? scriptSerializador;
    public metodoGuardado metodoGuardar = metodoGuardado.binario;

    protected override void Start()
    {
        scriptSerializador = GetComponent<serializadorDatos>();
        copiaLocalDatos = new datosGuardar { numeroSerializar = datoEdad, textoSerializar = datoNombre };
        RedibujarGui();
    }

    public void GuardarDatos()
    {
        copiaLocalDatos.textoSerializar = datoNombre;
        copiaLocalDatos.numeroSerializar = datoEdad;
        if (scriptSerializador.Alive() is { } serializer) serializer.GuardarDatos(copiaLocalDatos, metodoGuardar);
        else Engine.Log.Warning("[menuGuardarCargar] No hay serializadorDatos en " + Name + "; no se guarda nada.");
    }

    /// <summary>Shows the record read back; when none could be read the menu keeps what it shows.</summary>
    public void LeerDatos()
    {
        if (scriptSerializador.Alive() is not { } serializer)
        {
            Engine.Log.Warning("[menuGuardarCargar] No hay serializadorDatos en " + Name + "; no se carga nada.");
            return;
        }
        if (!serializer.CargarDatos(metodoGuardar)) return;
        datoNombre = copiaLocalDatos.textoSerializar ?? "";
        datoEdad = copiaLocalDatos.numeroSerializar;
        RedibujarGui();
    }

    /// <summary>Bound to the name field.</summary>
    public void EntradaTexto(string textoRecibido)
    {
        datoNombre = textoRecibido;
        RedibujarGui();
    }

    public void BotonSumar()
    {
        // Compared before adding, so a number read from a file at the top of the range cannot wrap round.
        datoEdad = datoEdad >= EdadMaxima ? EdadMaxima : datoEdad + 1;
        RedibujarGui();
    }

    public void BotonRestar()
    {
        datoEdad = datoEdad <= EdadMinima ? EdadMinima : datoEdad - 1;
        RedibujarGui();
    }

    public void RedibujarGui()
    {
        if (nombreUI.Alive() is { } name) name.Text = datoNombre;
        if (edadUI.Alive() is { } number) number.Text = datoEdad.ToString(CultureInfo.InvariantCulture);
    }
}
