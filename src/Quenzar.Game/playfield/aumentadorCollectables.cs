/*
 * Walks a fixed list of flag and amount pairs and passes each flagged amount to the player's
 * profile. The flags are independent, so one call can grant several gifts, and they are not
 * cleared, so a further call grants them again. The profile holds the totals; this script reads a
 * stock back only to log it.
 */
using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A gift bound to a scene control: adds the set amount to each flagged stock, to the coins and to the score.
/// Each stock it raises is written to the log with its new value.
/// </summary>
public sealed class aumentadorCollectables : SceneScript
#pragma warning restore CS8981
{
    public bool extendPaddle;
    public bool magnet;
    public bool multiBall;
    public bool monedas;
    public bool greenLaser;
    public bool redLaser;
    public bool lightningBall;
    /// <summary>
    /// The score flags only select an amount: mas50 with cantidad_mas50 at 80 passes 80 points, not
    /// 50.
    /// </summary>
    public bool mas50;
    public bool mas100;
    public bool mas250;
    public bool mas500;

    /// <summary>
    /// Used only while the matching flag is set; a flagged stock with its amount at 0 is still
    /// logged.
    /// </summary>
    public int cantidad_extendPaddle;
    public int cantidad_magnet;
    public int cantidad_multiball;
    public int cantidad_monedas;
    public int cantidad_greenLaser;
    public int cantidad_redLaser;
    public int cantidad_lightningBall;
    public int cantidad_mas50;
    public int cantidad_mas100;
    public int cantidad_mas250;
    public int cantidad_mas500;

    public void AumentarCollectables()
    {
        // Without a profile the whole gift is skipped and nothing is logged.
        if (DataManager.Instance is not { } profile) return;
        if (extendPaddle)
        {
            profile.IncrementoCapsulaAlargada(cantidad_extendPaddle);
            Logged(profile.capsula_alargada, " extendPaddle");
        }
        if (magnet)
        {
            profile.IncrementoCapsulaIman(cantidad_magnet);
            Logged(profile.capsula_iman, " iman");
        }
        if (multiBall)
        {
            profile.IncrementoCapsulaMultiBall(cantidad_multiball);
            Logged(profile.capsula_multiBall, " multiball");
        }
        if (monedas)
        {
            profile.IncrementoMonedas(cantidad_monedas);
            Logged(profile.monedas, " monedas");
        }
        if (greenLaser)
        {
            profile.IncrementoCapsulaLaserVerde(cantidad_greenLaser);
            Logged(profile.capsula_laserVerde, " greenLaser");
        }
        if (redLaser)
        {
            profile.IncrementoCapsulaLaserRojo(cantidad_redLaser);
            Logged(profile.capsula_laserRojo, " redLaser");
        }
        if (lightningBall)
        {
            profile.IncrementoCapsulaLightningBall(cantidad_lightningBall);
            Logged(profile.capsula_lightningBall, " lightningball");
        }
        // Score gifts add up when several flags are set, and unlike the stocks they write no log
        // line here.
        if (mas50) profile.IncrementoPuntos(cantidad_mas50);
        if (mas100) profile.IncrementoPuntos(cantidad_mas100);
        if (mas250) profile.IncrementoPuntos(cantidad_mas250);
        if (mas500) profile.IncrementoPuntos(cantidad_mas500);
    }

    /// <summary>
    /// The texts passed in start with the space that separates them from the number: a magnet stock
    /// of 7 gives "aumentamos 7 iman".
    /// </summary>
    void Logged(int stock, string what) =>
        Engine.Log.Info("aumentamos " + stock.ToString(CultureInfo.InvariantCulture) + what);
}
