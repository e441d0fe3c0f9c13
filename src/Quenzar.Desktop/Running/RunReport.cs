using System.Text.Json;
using Quenzar.Game;
using Quenzar.Platform.Core;

namespace Quenzar.Desktop.Running;

/// <summary>The outcome of a run as one JSON object: what the game reports, plus how long the run took.</summary>
public static class RunReport
{
    public static void Write(Stream output, Engine engine, long frames, double wallSeconds, long? framesDrawn = null)
    {
        var report = GameReport.Capture(engine);
        using var json = new Utf8JsonWriter(output, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteString("scene", report.Scene);
        json.WriteNumber("sceneIndex", report.SceneIndex);
        WriteNullable(json, "level", report.Level);
        WriteNullable(json, "lives", report.Lives);
        WriteNullable(json, "score", report.Score);
        WriteNullable(json, "targetsLeft", report.TargetsLeft);
        WriteNullable(json, "targetsTotal", report.TargetsTotal);
        json.WriteString("result", report.Result);
        json.WriteNumber("simSeconds", Math.Round(engine.Time.RealTime, 6));
        json.WriteNumber("wallSeconds", Math.Round(wallSeconds, 3));
        json.WriteNumber("frames", frames);
        // A window draws only the frames that differ from the picture on screen; a headless run draws none.
        if (framesDrawn is { } drawn) json.WriteNumber("framesDrawn", drawn);
        else json.WriteNull("framesDrawn");
        // Whether everything the run changed is in the store's file; a run that could not save says how much it kept only in memory.
        json.WriteBoolean("progressSaved", engine.Store.PendingWrites == 0);
        json.WriteNumber("unsavedChanges", engine.Store.PendingWrites);
        json.WriteEndObject();
    }

    static void WriteNullable(Utf8JsonWriter json, string name, int? value)
    {
        if (value is { } v) json.WriteNumber(name, v);
        else json.WriteNull(name);
    }
}
