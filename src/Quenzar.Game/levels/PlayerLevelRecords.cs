using Quenzar.Game.profile;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.levels;

/// <summary>
/// A player's level's own records, under its file's name: the most stars and the most points a won run made.
/// A weaker run leaves them as they were, and nothing of the hundred levels' records is touched.
/// </summary>
public static class PlayerLevelRecords
{
    public static int BestStars(PrefsStore store, string slug) => store.GetInt(StoreKeys.MiNivelEstrellas(slug));

    public static int BestScore(PrefsStore store, string slug) => store.GetInt(StoreKeys.MiNivelPuntuacion(slug));

    public static bool Won(PrefsStore store, string slug) => store.HasKey(StoreKeys.MiNivelEstrellas(slug));

    public static void Record(PrefsStore store, string slug, int stars, int score)
    {
        if (!Won(store, slug) || stars > BestStars(store, slug)) store.SetInt(StoreKeys.MiNivelEstrellas(slug), stars);
        if (!store.HasKey(StoreKeys.MiNivelPuntuacion(slug)) || score > BestScore(store, slug))
            store.SetInt(StoreKeys.MiNivelPuntuacion(slug), score);
    }
}
