using System.Text;
using Quenzar.Platform.Core;

namespace Quenzar.Game.profile;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// Keeps the player record (<see cref="PlayerData"/>) as compact JSON in a file of the persistent data folder,
/// "player.txt" unless the scene names another. A missing or unreadable file gives the record its defaults.
/// </summary>
public sealed class json : SceneScript
#pragma warning restore CS8981
{
    public const string DefaultFile = "player.txt";
    public const string FileNotFound = "File not found!";
    const string LogPrefix = "[json] ";

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public PlayerData data = new();
    public string file = DefaultFile;

    public void Save()
    {
        if (JsonSaveFormat.Encode(data) is { } text) WriteToFile(file, text);
        else Engine.Log.Warning(LogPrefix + "El nombre tiene caracteres que JSON no admite; no se guarda.");
    }

    /// <summary>A fresh record, with whatever members the file holds written over its defaults.</summary>
    public void Load()
    {
        data = new PlayerData();
        var text = ReadFromFile(file);
        if (text.Length == 0) return;
        var read = new PlayerData();
        // Read into a spare record, so a text that goes wrong halfway leaves every default in place.
        if (JsonSaveFormat.TryOverwrite(text, read)) data = read;
        else Engine.Log.Warning(LogPrefix + $"\"{GetFilePath(file)}\" no tiene datos de jugador que este juego sepa leer.");
    }

    /// <summary>Replaces the file's content with <paramref name="text"/>; a refused write leaves the old file whole.</summary>
    public void WriteToFile(string fileName, string text)
    {
        var path = GetFilePath(fileName);
        if (!SaveFile.TryWrite(path, StrictUtf8.GetBytes(text), out var problem))
            Engine.Log.Warning(LogPrefix + $"No se pudo escribir \"{path}\" ({problem}); el archivo sigue como estaba.");
    }

    /// <summary>The file's whole text, or empty text when there is none that can be read.</summary>
    public string ReadFromFile(string fileName)
    {
        var path = GetFilePath(fileName);
        // A folder or a pipe in the file's place is not a missing file: the read says what it is.
        if (!Path.Exists(path))
        {
            Engine.Log.Warning(FileNotFound);
            return "";
        }
        if (!SaveFile.TryRead(path, out var bytes, out var problem))
        {
            Engine.Log.Warning(LogPrefix + $"No se pudo leer \"{path}\" ({problem}).");
            return "";
        }
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            Engine.Log.Warning(LogPrefix + $"\"{path}\" no es texto UTF-8.");
            return "";
        }
    }

    /// <summary>The file inside the persistent data folder.</summary>
    public string GetFilePath(string fileName) => Path.Join(Engine.Folders.PersistentDataPath, fileName);
}
