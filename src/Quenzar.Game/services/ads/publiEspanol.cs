using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.services;

/// <summary>
/// The advertisement offer in the device's language, written to the label on its object every frame; in a
/// language it has no text for, the label keeps the text its scene gave it.
/// </summary>
public sealed class publiEspanol : SceneScript
{
    public static string? TextoPara(DeviceLanguage language) => language switch
    {
        DeviceLanguage.French => "OBTENEZ CES POWER-UPS\nEN REGARDANT UNE\nANNONCE COMPLÈTE!",
        DeviceLanguage.German => "HOLEN SIE SICH DIESE POWER-\nUPS, INDEM SIE SICH EINE\nVOLLSTÄNDIGE ANZEIGE\nANSEHEN!",
        DeviceLanguage.Italian => "OTTIENI QUESTI POWER-UP\nGUARDANDO UN\nANNUNCIO COMPLETO!",
        DeviceLanguage.Japanese => "完全な広告を見て、これら\nのパワーアップを入手して\nください！",
        DeviceLanguage.Korean => "전체 광고를 시청하여 이러한\n파워 업을 얻으십시오!",
        DeviceLanguage.Portuguese => "OBTENHA ESSES POWER-\nUPS ASSISTINDO A UM\nANÚNCIO COMPLETO!",
        DeviceLanguage.Spanish => "¡OBTÉN ESTOS\nPOWERUPS VIENDO UN\nANUNCIO COMPLETO!",
        _ => null,
    };

    protected override void Update()
    {
        if (GetComponent<TextLabel>() is not { } label || TextoPara(Engine.Language) is not { } texto) return;
        label.Text = texto;
        label.Font = GameFonts.For(Engine.Language);
    }
}
