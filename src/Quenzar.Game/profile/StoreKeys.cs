using System.Globalization;

namespace Quenzar.Game.profile;

/// <summary>
/// Every key the game keeps in the store, in one place, so no key string is spelt twice. Numbered families are
/// built once from their rule (prefix, the number in decimal, "_") and handed out from tables, so writing a
/// level's stars allocates nothing. docs/STORE_KEYS.md describes each key: type, default, meaning and writers.
/// </summary>
public static class StoreKeys
{
    public const int LevelCount = 100;
    public const int MilestoneCount = 40;
    public const int StarAchievementCount = 5;

    // The player profile.
    public const string Puntuacion = "puntuacionJugador_";
    public const string Nivel = "nivelJugador_";
    public const string Monedas = "monedas_";
    public const string CapsulaAlargada = "capsula_alargada_";
    public const string CapsulaIman = "capsula_iman_";
    public const string CapsulaLaserRojo = "capsula_laserRojo_";
    public const string CapsulaLaserVerde = "capsula_laserVerde_";
    public const string CapsulaLightningBall = "capsula_lightningBall_";
    public const string CapsulaMultiBall = "capsula_multiBall_";
    public const string Collectables = "collectables_";
    public const string TotalEstrellas = "totalEstrellas_";
    public const string SnivelPrefix = "Snivel";
    public const string AchievementPrefix = "Achievement";

    // Level select, loading and score counter.
    public const string EstadoNivelPrefix = "estadoNivel_";
    public const string ValorFocus = "valorFocus_";
    public const string VariableLevelLoader = "variableLevelLoader_";
    public const string ScoreInt = "scoreInt";
    public const string ComprobTablets = "comprob_Tablets_";
    public const string VarStarPrefix = "varStar";

    // Skins, save files and texts.
    public const string PaddleSelect = "paddleSelect_";
    public const string NombreJugador = "nombreJugador";
    public const string EdadJugador = "edadJugador";
    public const string Credits = "_credits";

    // Achievements.
    public const string LogroStartPlaying = "logroStartPlaying_";
    public const string NivelSuperadoPrefix = "nivel_";
    public const string NivelSuperadoSuffix = "_superado_";
    public const string VarImodaba = "varImodaba_";
    public const string VarCommedia = "varCommedia_";
    public const string VarCombushi = "varCombushi_";
    public const string VarWikiliks = "varWikiliks_";
    public const string VarFunigao = "varFunigao_";

    // Advertisements and daily rewards.
    public const string GestorAnunciosB = "gestorAnuncios_B_";
    public const string NextRewardTime = "NEXT_REWARD_TIME";

    // Our own: the menu's volume sliders, so the chosen volumes outlive a run.
    public const string VolumenMusica = "volumenMusica_";
    public const string VolumenEfectos = "volumenEfectos_";
    // Our own: how many daily rewards were claimed, so the calendar knows which day comes next.
    public const string DailyRewardClaims = "dailyRewardClaims_";
    // Our own: one key a coin-pack purchase whose coins were credited, so a purchase the store delivers again is not credited twice.
    public const string CompraAcreditadaPrefix = "compraAcreditada_";
    // Our own: the name the leaderboard took, shown in its field at the next visit, and a score that could not
    // reach the leaderboard, posted when its screen next opens.
    public const string NombreLeaderboard = "nombreLeaderboard_";
    public const string PuntuacionPendiente = "puntuacionPendiente_";
    // Our own: the player's levels, each with its best stars and score under its file's name, and the one last
    // chosen, which its scene plays (again on a retry).
    public const string MiNivelEstrellasPrefix = "estrellasMiNivel_";
    public const string MiNivelPuntuacionPrefix = "puntuacionMiNivel_";
    public const string MiNivelElegido = "miNivelElegido_";

    static readonly string[] SnivelKeys = Family(SnivelPrefix, "_", LevelCount);
    static readonly string[] AchievementKeys = Family(AchievementPrefix, "_", MilestoneCount);
    static readonly string[] EstadoNivelKeys = Family(EstadoNivelPrefix, "_", LevelCount);
    static readonly string[] NivelSuperadoKeys = Family(NivelSuperadoPrefix, NivelSuperadoSuffix, LevelCount);
    static readonly string[] VarStarKeys = Family(VarStarPrefix, "_", StarAchievementCount);

    /// <summary>The stars of level <paramref name="level"/> (1 to 100): "Snivel" + level + "_".</summary>
    public static string Snivel(int level) => Pick(SnivelKeys, level, SnivelPrefix, "_");

    /// <summary>Score milestone <paramref name="milestone"/> (1 to 40): "Achievement" + milestone + "_".</summary>
    public static string Achievement(int milestone) => Pick(AchievementKeys, milestone, AchievementPrefix, "_");

    /// <summary>Whether level <paramref name="level"/>'s button is open: "estadoNivel_" + level + "_".</summary>
    public static string EstadoNivel(int level) => Pick(EstadoNivelKeys, level, EstadoNivelPrefix, "_");

    /// <summary>The achievement for completing level <paramref name="level"/>: "nivel_" + level + "_superado_".</summary>
    public static string NivelSuperado(int level) => Pick(NivelSuperadoKeys, level, NivelSuperadoPrefix, NivelSuperadoSuffix);

    /// <summary>Star-count achievement <paramref name="number"/> (1 to 5): "varStar" + number + "_".</summary>
    public static string VarStar(int number) => Pick(VarStarKeys, number, VarStarPrefix, "_");

    /// <summary>The mark of a credited coin-pack purchase: "compraAcreditada_" + the store's purchase id.</summary>
    public static string CompraAcreditada(string purchaseId) => CompraAcreditadaPrefix + purchaseId;

    /// <summary>The best stars of the player's level filed as <paramref name="slug"/>: "estrellasMiNivel_" + slug + "_".</summary>
    public static string MiNivelEstrellas(string slug) => MiNivelEstrellasPrefix + slug + "_";

    /// <summary>The best score of the player's level filed as <paramref name="slug"/>: "puntuacionMiNivel_" + slug + "_".</summary>
    public static string MiNivelPuntuacion(string slug) => MiNivelPuntuacionPrefix + slug + "_";

    static string[] Family(string prefix, string suffix, int count)
    {
        var keys = new string[count];
        for (var n = 1; n <= count; n++) keys[n - 1] = Build(prefix, n, suffix);
        return keys;
    }

    // A number outside the table still follows the rule; only the table's own numbers come without allocating.
    static string Pick(string[] table, int number, string prefix, string suffix) =>
        number >= 1 && number <= table.Length ? table[number - 1] : Build(prefix, number, suffix);

    static string Build(string prefix, int number, string suffix) =>
        prefix + number.ToString(CultureInfo.InvariantCulture) + suffix;
}
