using System.Diagnostics;
using FontStashSharp;
using Quenzar.Platform.Logging;
using Quenzar.Platform.UI;

namespace Quenzar.Desktop.Rendering;

/// <summary>
/// The system fonts behind the game's three font families, found with fontconfig's <c>fc-match</c>: DejaVu Sans
/// for Western text, Droid Sans Fallback for Japanese, a Nanum font for Korean. Each family's font system also
/// holds the others as fallbacks, so a Korean name in a Western label still shows. A family whose font is
/// missing uses the Western one and its fallbacks, with one warning in the log saying what that leaves blank.
/// </summary>
sealed class FontLibrary : IDisposable
{
    const string BundledDejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    readonly FontSystem?[] _systems = new FontSystem?[3];

    public FontLibrary(Log log, Func<string, (string Family, string File)?>? match = null)
    {
        match ??= FcMatch;
        // Each lookup starts a process: the three run side by side.
        var westernFound = Task.Run(() => Load(match, "DejaVu Sans", "DejaVu") ?? (File.Exists(BundledDejaVu) ? File.ReadAllBytes(BundledDejaVu) : null));
        var japaneseFound = Task.Run(() => Load(match, "Droid Sans Fallback", "Droid"));
        var korean = Load(match, "NanumGothic", "Nanum");
        var (western, japanese) = (westernFound.Result, japaneseFound.Result);
        // A family without its font is drawn with the others' letters; DejaVu has no kana or Hangul, Nanum has
        // kana and kanji, Droid Sans Fallback only a handful of Hangul syllables.
        if (western is null) log.Error("No Western font found (DejaVu Sans, Debian package fonts-dejavu-core): Western text and figures are left blank.");
        if (japanese is null)
            log.Warning("No Japanese font found (Droid Sans Fallback, Debian package fonts-droid-fallback): " +
                        (western is null || korean is null ? "Japanese text is left blank." : "Japanese text is drawn with the Korean font."));
        if (korean is null) log.Warning("No Korean font found (Nanum, Debian package fonts-nanum): Korean text is left blank.");
        _systems[(int)FontFamily.Western] = Build(western, japanese, korean);
        _systems[(int)FontFamily.Japanese] = japanese is null ? _systems[0] : Build(japanese, western, korean);
        _systems[(int)FontFamily.Korean] = korean is null ? _systems[0] : Build(korean, western, japanese);
    }

    /// <summary>The font system for a label's font asset (Western when it has none), kept in the asset's <see cref="FontAsset.HostFont"/>.</summary>
    public FontSystem? For(FontAsset? asset)
    {
        if (asset is null) return _systems[(int)FontFamily.Western];
        if (asset.HostFont is FontSystem cached) return cached;
        var system = _systems[(int)asset.Family] ?? _systems[(int)FontFamily.Western];
        asset.HostFont = system;
        return system;
    }

    static byte[]? Load(Func<string, (string Family, string File)?> match, string pattern, string familyWord)
    {
        // fc-match always answers with something; only a font of the family asked for counts.
        var found = match(pattern);
        if (found is not { } f || !f.Family.Contains(familyWord, StringComparison.OrdinalIgnoreCase) || !File.Exists(f.File)) return null;
        return File.ReadAllBytes(f.File);
    }

    static FontSystem? Build(byte[]? main, byte[]? fallback1, byte[]? fallback2)
    {
        if (main is null) return null;
        var system = new FontSystem(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024 });
        system.AddFont(main);
        if (fallback1 is not null) system.AddFont(fallback1);
        if (fallback2 is not null) system.AddFont(fallback2);
        return system;
    }

    static (string, string)? FcMatch(string pattern)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match", ["-f", "%{family}\n%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var process = Process.Start(info);
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var lines = output.Split('\n');
            return process.ExitCode == 0 && lines.Length >= 2 ? (lines[0], lines[1].Trim()) : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    public void Dispose()
    {
        var disposed = new HashSet<FontSystem>();
        foreach (var system in _systems)
            if (system is not null && disposed.Add(system)) system.Dispose();
    }
}
