using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.achievements;

/// <summary>
/// The achievements for meeting the five monsters; scene events give them. The first manager in a scene
/// registers itself; a later one removes its own object.
/// </summary>
public sealed class gestorLogroMonstruos : SceneScript
{
    static gestorLogroMonstruos? _instance;

    public int varImodaba;
    public int varCommedia;
    public int varCombushi;
    public int varWikiliks;
    public int varFunigao;

    public static gestorLogroMonstruos? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start()
    {
        // One that gave way is removed at the end of this frame.
        if (_instance != this) return;
        var store = Engine.Store;
        AchievementFlag.Load(store, ref varImodaba, StoreKeys.VarImodaba);
        AchievementFlag.Load(store, ref varCommedia, StoreKeys.VarCommedia);
        AchievementFlag.Load(store, ref varCombushi, StoreKeys.VarCombushi);
        AchievementFlag.Load(store, ref varWikiliks, StoreKeys.VarWikiliks);
        AchievementFlag.Load(store, ref varFunigao, StoreKeys.VarFunigao);
    }

    public void DarLogroImodaba() => AchievementFlag.Grant(Engine.Store, ref varImodaba, StoreKeys.VarImodaba);
    public void DarLogroCommedia() => AchievementFlag.Grant(Engine.Store, ref varCommedia, StoreKeys.VarCommedia);
    public void DarLogroCombushi() => AchievementFlag.Grant(Engine.Store, ref varCombushi, StoreKeys.VarCombushi);
    public void DarLogroWikiliks() => AchievementFlag.Grant(Engine.Store, ref varWikiliks, StoreKeys.VarWikiliks);
    public void DarLogroFunigao() => AchievementFlag.Grant(Engine.Store, ref varFunigao, StoreKeys.VarFunigao);
}
