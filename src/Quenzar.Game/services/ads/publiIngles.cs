using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.services;

/// <summary>The advertisement offer in English, written to the label on its object every frame.</summary>
public sealed class publiIngles : SceneScript
{
    public const string Texto = "GET THESE POWERUPS\nBY WATCHING AN\nCOMPLETE AD!";

    protected override void Update()
    {
        if (GetComponent<TextLabel>() is { } label) label.Text = Texto;
    }
}
