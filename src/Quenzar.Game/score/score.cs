using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.score;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A label that shows the player's score under a word in the device's language, the number on its own line and
/// without leading zeros. It follows the profile every frame.
/// </summary>
public sealed class score : SceneScript
#pragma warning restore CS8981
{
    public TextLabel? miScore;

    // The text is rebuilt only when the score or the language changes, so a steady score costs nothing a frame.
    int _shownScore;
    DeviceLanguage _shownLanguage;
    bool _shown;

    protected override void Start() => miScore = GetComponent<TextLabel>();

    protected override void Update()
    {
        if (DataManager.Instance is not { } profile || miScore.Alive() is not { } label) return;
        var points = profile.puntuacionJugador;
        var language = Engine.Language;
        if (_shown && points == _shownScore && language == _shownLanguage) return;
        label.Text = Text(language, points);
        _shownScore = points;
        _shownLanguage = language;
        _shown = true;
    }

    /// <summary>The word above the number, with its line break.</summary>
    public static string Prefix(DeviceLanguage language) => language switch
    {
        DeviceLanguage.French => "POINTS: \n",
        DeviceLanguage.German => "PUNKTE: \n",
        DeviceLanguage.Italian => "PUNTI: \n",
        // A full-width colon, as Japanese text sets it.
        DeviceLanguage.Japanese => "ポイント： \n",
        DeviceLanguage.Korean => "포인트: \n",
        DeviceLanguage.Portuguese => "PONTOS: \n",
        DeviceLanguage.Spanish => "PUNTOS: \n",
        _ => "SCORE: \n",
    };

    public static string Text(DeviceLanguage language, int points) =>
        Prefix(language) + points.ToString(CultureInfo.InvariantCulture);
}
