using System.Diagnostics;
using System.Text.Json;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// A coin pack bought in the sandbox store through the real program, which is killed without warning as soon as the
/// purchase is in the store's journal, then started again on the same data folder: the coins are there once.
/// </summary>
public sealed class CoinPackKillTests
{
    [Fact]
    public void A_game_killed_right_after_a_purchase_has_its_coins_credited_once_by_the_next_runs()
    {
        var folder = GameProcess.TempFolder();
        var journal = Path.Combine(folder, "data", "store-purchases.json");
        var walFile = Path.Combine(folder, "persistent", "prefs.sqlite-wal");

        // A folder where the profile's own journal belongs: nothing of the profile reaches the disk, so the kill
        // surely falls between the purchase and its credit being saved.
        Directory.CreateDirectory(walFile);
        BuyAndKill(folder, "paquete500", journal);
        Directory.Delete(walFile);
        Assert.Equal(["coins500"], Journaled(journal));
        Assert.Equal(0, Coins(folder));
        Restart(folder);
        Assert.Equal(500, Coins(folder));
        Assert.Empty(Journaled(journal));

        // Then as on a player's machine: the kill lands wherever the credit has got to by then.
        BuyAndKill(folder, "paquete125", journal);
        Restart(folder);
        Assert.Equal(625, Coins(folder));
        Assert.Empty(Journaled(journal));
        Restart(folder);
        Assert.Equal(625, Coins(folder));
    }

    /// <summary>Buys a pack from the menu as a player would, and kills the game as the store's journal is written.</summary>
    static void BuyAndKill(string folder, string pack, string journal)
    {
        var script = Path.Combine(folder, "buy.txt");
        File.WriteAllText(script, $"""
            0.3 press CanvasBoni/BoniPanel/cerrar
            0.5 press CanvasMenu/tienda
            0.7 press CanvasTienda/{pack}/comprar
            0.9 press CanvasTiendaPruebas/comprar
            """);
        var before = File.Exists(journal) ? File.GetLastWriteTimeUtc(journal) : DateTime.MinValue;
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quenzar.dll"));
        foreach (var arg in new[] { "--headless", "--scene", "menu", "--data-dir", folder, "--script", script, "--exit-after", "100000" })
            info.ArgumentList.Add(arg);
        info.Environment.Remove("DISPLAY");
        using var process = Process.Start(info)!;
        process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        while (!File.Exists(journal) || File.GetLastWriteTimeUtc(journal) == before)
        {
            if (process.HasExited || clock.Elapsed > TimeSpan.FromSeconds(60))
            {
                if (!process.HasExited) process.Kill(entireProcessTree: true);
                process.WaitForExit();
                Assert.Fail($"the purchase never reached the store's journal: {errors.Result}");
            }
            Thread.Sleep(1);
        }
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    static void Restart(string folder)
    {
        var run = GameProcess.Run(["--headless", "--scene", "menu", "--data-dir", folder, "--exit-after", "1"]);
        Assert.True(run.ExitCode == 0, run.StandardError);
    }

    static string[] Journaled(string journal)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(journal));
        return document.RootElement.GetProperty("purchases").EnumerateArray().Select(p => p.GetProperty("product").GetString()!).ToArray();
    }

    static int Coins(string folder)
    {
        using var log = new Log();
        using var store = PrefsStore.Open(Path.Combine(folder, "persistent", "prefs.sqlite"), log, Path.Combine(folder, "quenzar.lock"));
        Assert.True(store.State == PrefsStoreState.Saving, string.Join(" / ", log.Recent.Select(e => e.Message)));
        return store.GetInt("monedas_");
    }
}
