using System.Collections;
using System.Globalization;
using Quenzar.Game.paths;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.Files;
using Quenzar.Platform.Sequences;
using Quenzar.Platform.Services;
using Quenzar.Platform.UI;

namespace Quenzar.Game.services;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// Shares a picture of the player's score: the score card shows with the score and today's date in the device
/// language, is drawn, and at the end of that frame the screen is captured into "Quenzar.png" in the cache folder
/// (replacing the last one), handed to the share sheet with a subject and a text in the device language, and the
/// card is put away again.
/// </summary>
public sealed class shareSocialMedia : SceneScript
#pragma warning restore CS8981
{
    public const string FileName = "Quenzar.png";

    /// <summary>The score labels of the card, one for each language with its own word; English stands for the rest.</summary>
    public static readonly IReadOnlyList<string> ScoreLabelPaths =
    [
        MenuPaths.ShareScoreEn, MenuPaths.ShareScoreFr, MenuPaths.ShareScoreGe, MenuPaths.ShareScoreIt,
        MenuPaths.ShareScoreJa, MenuPaths.ShareScoreKo, MenuPaths.ShareScorePo, MenuPaths.ShareScoreSp,
    ];

    public SceneObject? CanvasMenuShare;
    public TextLabel? txtScore;
    public TextLabel? txtDate;

    protected override void Start()
    {
        CanvasMenuShare = Find(MenuPaths.ShareCard);
        var chosen = ScoreLabelPath(Engine.Language);
        foreach (var path in ScoreLabelPaths)
        {
            var label = Find(path);
            if (path == chosen) txtScore = label?.GetComponent<TextLabel>();
            // The card shows the device language's label alone.
            else label?.SetActive(false);
        }
        txtDate = Find(MenuPaths.ShareDate)?.GetComponent<TextLabel>();
    }

    public void ShareScore()
    {
        if (CanvasMenuShare.Alive() is not { } card)
        {
            Engine.Log.Warning("Nothing was shared: the score card is not in this scene.");
            return;
        }
        card.SetActive(true);
        desactivarObjetoPersonalizado.Instance?.noDesactivar();
        var language = Engine.Language;
        if (txtScore.Alive() is { } scoreLabel) scoreLabel.Text = score.score.Text(language, DataManager.Instance?.puntuacionJugador ?? 0);
        if (txtDate.Alive() is { } dateLabel) dateLabel.Text = DateText(language, Engine.Clock.Now);
        StartSequence(TakeScreenShotAndShare());
    }

    IEnumerator TakeScreenShotAndShare()
    {
        // Once the card has been drawn.
        yield return WaitForEndOfFrame.Instance;
        try
        {
            var file = Path.Combine(Engine.Folders.TemporaryCachePath, FileName);
            if (!WritePicture(file)) yield break;
            var (subject, text) = ShareTexts(Engine.Language);
            var sheet = Engine.Services.ShareSheet;
            sheet.AddFile(file);
            sheet.SetSubject(subject);
            sheet.SetText(text);
            sheet.Open();
        }
        finally
        {
            CanvasMenuShare.Alive()?.SetActive(false);
        }
    }

    /// <summary>
    /// The screen as drawn, written whole over the last picture; false, after saying why, when it could not be:
    /// the sheet is then not opened, since what stands there is an older picture or none.
    /// </summary>
    bool WritePicture(string file)
    {
        var png = PngEncoder.Encode(Engine.Services.ScreenCapture.CaptureFrame());
        try
        {
            WholeFile.Write(file, png);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"Nothing was shared: the score picture could not be written to {PrintableText.Escape(file, PrintableText.MessageLength)} ({e.Message}).");
            return false;
        }
    }

    public static string ScoreLabelPath(DeviceLanguage language) => language switch
    {
        DeviceLanguage.French => MenuPaths.ShareScoreFr,
        DeviceLanguage.German => MenuPaths.ShareScoreGe,
        DeviceLanguage.Italian => MenuPaths.ShareScoreIt,
        DeviceLanguage.Japanese => MenuPaths.ShareScoreJa,
        DeviceLanguage.Korean => MenuPaths.ShareScoreKo,
        DeviceLanguage.Portuguese => MenuPaths.ShareScorePo,
        DeviceLanguage.Spanish => MenuPaths.ShareScoreSp,
        _ => MenuPaths.ShareScoreEn,
    };

    /// <summary>The day, month and year in decimal without leading zeros, in the order the language writes a date.</summary>
    public static string DateText(DeviceLanguage language, DateTime today)
    {
        var (day, month, year) = (today.Day, today.Month, today.Year);
        var (first, second, third) = language switch
        {
            DeviceLanguage.Japanese or DeviceLanguage.Korean or DeviceLanguage.Chinese => (year, month, day),
            DeviceLanguage.English => (month, day, year),
            _ => (day, month, year),
        };
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2}", first, second, third);
    }

    public static (string Subject, string Text) ShareTexts(DeviceLanguage language) => language switch
    {
        DeviceLanguage.French => ("C'est mon score", "Partagez votre score avec vos amis"),
        DeviceLanguage.German => ("Das ist meine Punktzahl", "Teilen Sie Ihre Punktzahl mit Ihren Freunden"),
        DeviceLanguage.Italian => ("Questo è il mio punteggio", "Condividi il tuo punteggio con i tuoi amici"),
        DeviceLanguage.Japanese => ("これは私のスコアです", "スコアを友達と共有する"),
        DeviceLanguage.Chinese => ("这是我的分数", "与朋友分享分数"),
        DeviceLanguage.Korean => ("이건 내 점수", "친구들과 점수 공유"),
        DeviceLanguage.Portuguese => ("Esta é a minha pontuação", "Compartilhe sua pontuação com seus amigos"),
        DeviceLanguage.Spanish => ("Esta es mi puntuación", "Comparte tu puntuación con tus amigos"),
        _ => ("This is my score", "share your score with your friends"),
    };
}
