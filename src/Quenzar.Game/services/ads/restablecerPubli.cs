using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.services;

/// <summary>Puts the level list's stored scroll position back to its top.</summary>
public sealed class restablecerPubli : SceneScript
{
    public float valorFocus;

    public void RestablecerFocus()
    {
        valorFocus = 1f;
        Engine.Store.SetFloat(StoreKeys.ValorFocus, 1f);
    }
}
