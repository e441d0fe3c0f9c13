using System.Text;
using Quenzar.Platform.Core;

namespace Quenzar.Game.profile;

/// <summary>
/// Keeps the save-and-load menu's record by one of four methods: two store keys, or a binary, XML or JSON file
/// inside the game's application data folder. A save that the platform refuses leaves the old file whole and
/// changes nothing else; a load that finds no readable record leaves the menu's record as it was.
/// </summary>
public sealed class serializadorDatos : SceneScript
{
    public const string BinaryFileName = "saveGame.bi";
    public const string XmlFileName = "saveGame.xml";
    public const string JsonFileName = "saveGame.jn";
    const string LogPrefix = "[serializadorDatos] ";

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The application data folder the three files live in.</summary>
    public string destino = "";

    // The folder is known as soon as the object exists, so a control pressed in the first frame finds it too.
    protected override void Awake() => destino = Engine.Folders.DataPath;

    /// <summary>Where a file method keeps its record: the file inside <see cref="destino"/>; null for the store method.</summary>
    public string? FilePath(metodoGuardado metodo) => metodo switch
    {
        metodoGuardado.binario => Path.Join(destino, BinaryFileName),
        metodoGuardado.xml => Path.Join(destino, XmlFileName),
        metodoGuardado.json => Path.Join(destino, JsonFileName),
        _ => null,
    };

    public void GuardarDatos(datosGuardar datos, metodoGuardado metodo)
    {
        if (metodo == metodoGuardado.preferencias)
        {
            // The store holds no missing text; no name at all is kept as an empty one.
            Engine.Store.SetString(StoreKeys.NombreJugador, datos.textoSerializar ?? "");
            Engine.Store.SetInt(StoreKeys.EdadJugador, datos.numeroSerializar);
            return;
        }
        if (FilePath(metodo) is not { } path)
        {
            Engine.Log.Warning(LogPrefix + $"Método de guardado desconocido ({(int)metodo}); no se guarda nada.");
            return;
        }
        if (!datos.TextFits)
        {
            Engine.Log.Warning(LogPrefix + $"El nombre no cabe en \"{path}\" (más de {datosGuardar.MaxTextBytes} bytes o texto no válido); no se guarda.");
            return;
        }
        var bytes = Encode(datos, metodo);
        if (bytes is null)
        {
            Engine.Log.Warning(LogPrefix + $"El nombre tiene caracteres que \"{path}\" no admite; no se guarda.");
            return;
        }
        if (!SaveFile.TryWrite(path, bytes, out var problem))
            Engine.Log.Warning(LogPrefix + $"No se pudo escribir \"{path}\" ({problem}); el archivo sigue como estaba.");
    }

    /// <summary>
    /// Reads the record into the menu on this object. False, with the menu's record untouched, when there is no
    /// menu or no readable record.
    /// </summary>
    public bool CargarDatos(metodoGuardado metodo)
    {
        if (GetComponent<menuGuardarCargar>().Alive() is not { } menu)
        {
            Engine.Log.Warning(LogPrefix + "No hay menuGuardarCargar en " + Name + "; no se carga nada.");
            return false;
        }
        if (metodo == metodoGuardado.preferencias) return LoadFromStore(menu.copiaLocalDatos);
        if (FilePath(metodo) is not { } path)
        {
            Engine.Log.Warning(LogPrefix + $"Método de carga desconocido ({(int)metodo}); no se carga nada.");
            return false;
        }
        // Anything at the path, a folder or a pipe too, is read and reported, so only a true absence is quiet.
        if (!Path.Exists(path))
        {
            Engine.Log.Info(LogPrefix + $"No hay datos guardados en \"{path}\".");
            return false;
        }
        if (!SaveFile.TryRead(path, out var bytes, out var problem))
        {
            Engine.Log.Warning(LogPrefix + $"No se pudo leer \"{path}\" ({problem}); los datos siguen como estaban.");
            return false;
        }
        if (!Decode(bytes, metodo, menu))
        {
            Engine.Log.Warning(LogPrefix + $"\"{path}\" no tiene datos que este juego sepa leer; los datos siguen como estaban.");
            return false;
        }
        return true;
    }

    // Nothing stored is treated as a missing file; a single absent key leaves its field.
    bool LoadFromStore(datosGuardar record)
    {
        var store = Engine.Store;
        var hasName = store.HasKey(StoreKeys.NombreJugador);
        var hasNumber = store.HasKey(StoreKeys.EdadJugador);
        if (!hasName && !hasNumber)
        {
            Engine.Log.Info(LogPrefix + "No hay datos guardados en las preferencias.");
            return false;
        }
        if (hasName) record.textoSerializar = store.GetString(StoreKeys.NombreJugador);
        if (hasNumber) record.numeroSerializar = store.GetInt(StoreKeys.EdadJugador);
        return true;
    }

    static byte[]? Encode(datosGuardar datos, metodoGuardado metodo) => metodo switch
    {
        metodoGuardado.binario => BinarySaveFormat.Encode(datos),
        metodoGuardado.xml => XmlSaveFormat.Encode(datos),
        _ => JsonSaveFormat.Encode(datos) is { } text ? StrictUtf8.GetBytes(text) : null,
    };

    static bool Decode(byte[] bytes, metodoGuardado metodo, menuGuardarCargar menu)
    {
        switch (metodo)
        {
            case metodoGuardado.binario:
                if (!BinarySaveFormat.TryDecode(bytes, out var fromBinary)) return false;
                menu.copiaLocalDatos = fromBinary;
                return true;
            case metodoGuardado.xml:
                if (!XmlSaveFormat.TryDecode(bytes, out var fromXml)) return false;
                menu.copiaLocalDatos = fromXml;
                return true;
            default:
                // The JSON method writes over the menu's own record, member by member.
                return TryText(bytes, out var text) && JsonSaveFormat.TryOverwrite(text, menu.copiaLocalDatos);
        }
    }

    static bool TryText(byte[] bytes, out string text)
    {
        try
        {
            text = StrictUtf8.GetString(bytes);
            return true;
        }
        catch (DecoderFallbackException)
        {
            text = "";
            return false;
        }
    }
}
