using Quenzar.Game.profile;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.levels;

/// <summary>
/// Which of the player's levels the scene of the player's levels plays: the one last chosen in "My levels". Kept
/// in the store, so a retry from the end board plays the same level again.
/// </summary>
public static class PlayerLevelChoice
{
    public static void Choose(PrefsStore store, string slug) => store.SetString(StoreKeys.MiNivelElegido, slug);

    public static string Chosen(PrefsStore store) => store.GetString(StoreKeys.MiNivelElegido);
}
