/*
 * Checks that the achievement managers give a flag once, store it under its own key and read it
 * back when a scene opens. Most tests open the managers scene through an AchievementScene, call
 * grant methods on its managers and compare their flags with the store; the intro tests run frames
 * instead, because that flag is given by a timed wait. Where a test needs earlier progress, the
 * store is seeded through the constructor, ahead of Open, so the managers meet those values as
 * they load. To prove that a grant wrote nothing, the tests overwrite the key with Sentinel and
 * look for it afterwards.
 */
using System.Reflection;
using Quenzar.Game.achievements;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.achievements;

/// <summary>One-time flags: given once, stored under their own key, loaded back by the next scene's managers.</summary>
public class AchievementTests
{
    /// <summary>
    /// Differs from the 0 and 1 that flags hold, so a key that still reads 7 after a grant proves
    /// the grant did not write to it.
    /// </summary>
    const int Sentinel = 7;
    /// <summary>The intro manager's wait when the scene does not set another, in game seconds.</summary>
    const double IntroWait = 2;

    /// <summary>One achievement: how it is given, how its manager reads it, and its key.</summary>
    sealed record Achievement(Action<AchievementScene> Grant, Func<AchievementScene, int> Flag, string Key);

    /// <summary>
    /// The delegates take the scene instead of capturing a manager, so one static table serves a
    /// fresh scene per case. The levels chosen include both sides of the manager boundaries: 40 and
    /// 41, 80 and 81.
    /// </summary>
    static readonly Dictionary<string, Achievement> Achievements = new()
    {
        ["Imodaba"] = new(s => s.Monsters.DarLogroImodaba(), s => s.Monsters.varImodaba, StoreKeys.VarImodaba),
        ["Commedia"] = new(s => s.Monsters.DarLogroCommedia(), s => s.Monsters.varCommedia, StoreKeys.VarCommedia),
        ["Combushi"] = new(s => s.Monsters.DarLogroCombushi(), s => s.Monsters.varCombushi, StoreKeys.VarCombushi),
        ["Wikiliks"] = new(s => s.Monsters.DarLogroWikiliks(), s => s.Monsters.varWikiliks, StoreKeys.VarWikiliks),
        ["Funigao"] = new(s => s.Monsters.DarLogroFunigao(), s => s.Monsters.varFunigao, StoreKeys.VarFunigao),
        ["level 1"] = new(s => s.Levels1.DarLogroNivel_1_Completado(), s => s.Levels1.nivel_1_superado, StoreKeys.NivelSuperado(1)),
        ["level 7"] = new(s => s.Levels1.DarLogroNivel_7_Completado(), s => s.Levels1.nivel_7_superado, StoreKeys.NivelSuperado(7)),
        ["level 40"] = new(s => s.Levels1.DarLogroNivel_40_Completado(), s => s.Levels1.nivel_40_superado, StoreKeys.NivelSuperado(40)),
        ["level 41"] = new(s => s.Levels2.DarLogroNivel_41_Completado(), s => s.Levels2.nivel_41_superado, StoreKeys.NivelSuperado(41)),
        ["level 80"] = new(s => s.Levels2.DarLogroNivel_80_Completado(), s => s.Levels2.nivel_80_superado, StoreKeys.NivelSuperado(80)),
        ["level 81"] = new(s => s.Levels3.DarLogroNivel_81_Completado(), s => s.Levels3.nivel_81_superado, StoreKeys.NivelSuperado(81)),
        ["level 100"] = new(s => s.Levels3.DarLogroNivel_100_Completado(), s => s.Levels3.nivel_100_superado, StoreKeys.NivelSuperado(100)),
    };

    /// <summary>
    /// The cases carry names and not the records, since xUnit can serialize a string and list each
    /// case by it, but not a delegate.
    /// </summary>
    public static TheoryData<string> AchievementNames => new(Achievements.Keys);

    [Theory]
    [MemberData(nameof(AchievementNames))]
    public void A_grant_sets_its_flag_and_key_once_and_a_second_grant_writes_nothing(string name)
    {
        var achievement = Achievements[name];
        using var scene = new AchievementScene().Open(AchievementScene.ManagersScene);

        achievement.Grant(scene);
        Assert.Equal(1, achievement.Flag(scene));
        Assert.Equal(1, scene.Store.GetInt(achievement.Key));
        // Looking at the other keys catches a grant that stores its flag under a neighbour's key
        // as well as its own.
        foreach (var other in Achievements.Values)
            if (other.Key != achievement.Key) Assert.False(scene.Store.HasKey(other.Key), $"\"{other.Key}\" was written too");

        // The store now says 7 while the manager's flag still says 1. A second grant that wrote
        // would turn the 7 back into 1, and a flag re-read from the store would show 7.
        scene.Store.SetInt(achievement.Key, Sentinel);
        achievement.Grant(scene);
        Assert.Equal(Sentinel, scene.Store.GetInt(achievement.Key));
        Assert.Equal(1, achievement.Flag(scene));
    }

    /// <summary>
    /// Grant methods and flags are reached by their numbered names, so a level whose method is
    /// missing or wired to another number fails here without needing a row in the table.
    /// </summary>
    [Fact]
    public void Every_numbered_level_grant_gives_its_own_level_and_no_other()
    {
        using var scene = new AchievementScene().Open(AchievementScene.ManagersScene);
        SceneScript[] managers = [scene.Levels1, scene.Levels2, scene.Levels3];
        // The counter runs on across the three managers and is not reset, so each manager must
        // start at the level after the previous one's LastLevel.
        var level = 1;
        foreach (var manager in managers)
        {
            var type = manager.GetType();
            // GetValue takes null because LastLevel belongs to the type and not to an instance.
            // The bound is inclusive.
            for (var last = (int)type.GetField("LastLevel")!.GetValue(null)!; level <= last; level++)
            {
                // Catches a key written too early by any grant before this one, not just by the
                // previous level's.
                Assert.False(scene.Store.HasKey(StoreKeys.NivelSuperado(level)), $"level {level} was given before its grant");
                type.GetMethod($"DarLogroNivel_{level}_Completado")!.Invoke(manager, null);
                Assert.Equal(1, scene.Store.GetInt(StoreKeys.NivelSuperado(level)));
                Assert.Equal(1, (int)type.GetProperty($"nivel_{level}_superado")!.GetValue(manager)!);
                // Checked here as well as at the top of the next pass so that the message names
                // the grant at fault. The last level has no successor, hence the guard.
                if (level < StoreKeys.LevelCount) Assert.False(scene.Store.HasKey(StoreKeys.NivelSuperado(level + 1)), $"level {level}'s grant gave level {level + 1}");
            }
        }
        // The loop leaves the counter one past the last level granted, so this fails if the
        // managers' ranges together stop short of LevelCount or run beyond it.
        Assert.Equal(StoreKeys.LevelCount + 1, level);
    }

    [Fact]
    public void Managers_in_a_new_scene_load_the_given_flags_and_do_not_grant_them_again()
    {
        // Level 8 is stored as an explicit 0 while varImodaba has no key; both must load as not
        // given.
        using var scene = new AchievementScene(store =>
        {
            store.SetInt(StoreKeys.NivelSuperado(7), 1);
            store.SetInt(StoreKeys.NivelSuperado(8), 0);
            store.SetInt(StoreKeys.NivelSuperado(55), 1);
            store.SetInt(StoreKeys.NivelSuperado(100), 1);
            store.SetInt(StoreKeys.VarCommedia, 1);
        }).Open(AchievementScene.ManagersScene);

        Assert.Equal((1, 0, 1, 1), (scene.Levels1.nivel_7_superado, scene.Levels1.nivel_8_superado, scene.Levels2.nivel_55_superado, scene.Levels3.nivel_100_superado));
        Assert.Equal((0, 1), (scene.Monsters.varImodaba, scene.Monsters.varCommedia));

        // These managers have granted nothing themselves, so a surviving 7 shows that the loaded
        // flag alone is enough to stop a grant.
        scene.Store.SetInt(StoreKeys.NivelSuperado(7), Sentinel);
        scene.Store.SetInt(StoreKeys.VarCommedia, Sentinel);
        scene.Levels1.DarLogroNivel_7_Completado();
        scene.Monsters.DarLogroCommedia();
        Assert.Equal(Sentinel, scene.Store.GetInt(StoreKeys.NivelSuperado(7)));
        Assert.Equal(Sentinel, scene.Store.GetInt(StoreKeys.VarCommedia));

        // A stored 0 is an achievement not given: its grant writes it.
        scene.Levels1.DarLogroNivel_8_Completado();
        Assert.Equal(1, scene.Store.GetInt(StoreKeys.NivelSuperado(8)));
    }

    [Fact]
    public void Flags_given_in_one_scene_come_back_in_the_next()
    {
        using var scene = new AchievementScene().Open(AchievementScene.ManagersScene);
        scene.Levels2.DarLogroNivel_62_Completado();
        scene.Monsters.DarLogroFunigao();

        // Opening the same scene again brings in new managers over the same store, so the flags
        // read below can have come only from what was saved.
        scene.Open(AchievementScene.ManagersScene);
        Assert.Equal(1, scene.Levels2.FlagOf(62));
        // The neighbouring level guards against a load that is off by one.
        Assert.Equal(0, scene.Levels2.FlagOf(61));
        Assert.Equal(1, scene.Monsters.varFunigao);
    }

    [Fact]
    public void A_second_monster_manager_removes_its_own_object_and_the_first_stays()
    {
        using var scene = new AchievementScene(store => store.SetInt(StoreKeys.VarImodaba, 1)).Open(AchievementScene.ManagersScene);
        // The first manager already holds Instance by now, so this one is the duplicate. It needs
        // the following step to run its start-up and remove itself.
        var second = scene.Engine.CreateObject("gestorLogroMonstruos2").Add(new gestorLogroMonstruos());
        scene.Runner.Step();

        Assert.Same(scene.Monsters, gestorLogroMonstruos.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
        // The store holds 1 for this flag, so a 0 here means the duplicate left without loading
        // anything.
        Assert.Equal(0, second.varImodaba);
        Assert.Equal(1, scene.Monsters.varImodaba);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void Started_playing_is_given_two_seconds_of_game_time_after_the_first_frame(float timeScale)
    {
        using var scene = new AchievementScene();
        // Set before the scene opens, so that the whole wait runs at this scale.
        scene.Engine.Time.TimeScale = timeScale;
        scene.Open(AchievementScene.IntroScene);
        // At scale 0.5 the 2 game seconds last 4 real ones, so the flag is checked at 3.9 s and
        // again at 4.1 s; at scale 1 the checks fall at 1.9 s and 2.1 s.
        var realSeconds = IntroWait / timeScale;

        scene.Runner.RunSeconds(realSeconds - 0.1);
        Assert.False(scene.Store.HasKey(StoreKeys.LogroStartPlaying));
        Assert.Equal(0, scene.Intro.logroStartPlaying);
        scene.Runner.RunSeconds(0.2);
        Assert.Equal(1, scene.Store.GetInt(StoreKeys.LogroStartPlaying));
        Assert.Equal(1, scene.Intro.logroStartPlaying);
    }

    [Fact]
    public void Leaving_the_intro_scene_early_gives_nothing_and_the_next_visit_waits_afresh()
    {
        using var scene = new AchievementScene().Open(AchievementScene.IntroScene);
        scene.Runner.RunSeconds(1.5);
        scene.Open(AchievementScene.EmptyScene);
        // With the 1.5 s already spent this makes 4.5 s, well past the wait, so a timer that
        // outlived its scene would have written the key.
        scene.Runner.RunSeconds(3);
        Assert.False(scene.Store.HasKey(StoreKeys.LogroStartPlaying));

        scene.Open(AchievementScene.IntroScene);
        // Both visits now add up to 3 s in the intro, more than the wait; the key is still missing
        // because the second visit counts from zero. The next 0.6 s bring that visit to 2.1 s.
        scene.Runner.RunSeconds(1.5);
        Assert.False(scene.Store.HasKey(StoreKeys.LogroStartPlaying));
        scene.Runner.RunSeconds(0.6);
        Assert.Equal(1, scene.Store.GetInt(StoreKeys.LogroStartPlaying));
    }

    [Fact]
    public void Started_playing_already_given_is_loaded_and_not_written_again()
    {
        using var scene = new AchievementScene(store => store.SetInt(StoreKeys.LogroStartPlaying, 1)).Open(AchievementScene.IntroScene);
        Assert.Equal(1, scene.Intro.logroStartPlaying);
        scene.Store.SetInt(StoreKeys.LogroStartPlaying, Sentinel);
        // Runs past the 2 s wait, so a manager that ignored its loaded flag would have replaced
        // the 7 by now.
        scene.Runner.RunSeconds(3);
        Assert.Equal(Sentinel, scene.Store.GetInt(StoreKeys.LogroStartPlaying));
    }
}
