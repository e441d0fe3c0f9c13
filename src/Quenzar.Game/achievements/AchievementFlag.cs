using Quenzar.Game.profile;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.achievements;

/// <summary>
/// The one rule every achievement follows. A flag is 0 until given and 1 after; the store keeps it under its own
/// key. Granting is once only: a flag already given is not written again.
/// </summary>
public static class AchievementFlag
{
    /// <summary>A stored non-zero value replaces the flag; a stored 0, or none, leaves it as it is.</summary>
    public static void Load(PrefsStore store, ref int flag, string key)
    {
        var stored = store.GetInt(key);
        if (stored != 0) flag = stored;
    }

    public static void Grant(PrefsStore store, ref int flag, string key)
    {
        if (flag != 0) return;
        flag = 1;
        store.SetInt(key, 1);
    }

    /// <summary>Loads the level flags of a manager whose element i belongs to level <paramref name="firstLevel"/> + i.</summary>
    public static void LoadLevels(PrefsStore store, int[] flags, int firstLevel)
    {
        for (var i = 0; i < flags.Length; i++) Load(store, ref flags[i], StoreKeys.NivelSuperado(firstLevel + i));
    }

    public static void GrantLevel(PrefsStore store, int[] flags, int firstLevel, int level) =>
        Grant(store, ref flags[level - firstLevel], StoreKeys.NivelSuperado(level));
}
