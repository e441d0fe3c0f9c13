using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.rewards;

/// <summary>
/// The daily calendar's claims and when it shows: the bonus panel "CanvasBoni/BoniPanel" opens in the first frame
/// of this menu visit in which a reward is due, once. A claim grants a day's bundle through the profile, counts
/// the claim and starts the next interval; while no reward is due it does nothing.
/// </summary>
public sealed class Controller : SceneScript
{

    public SceneObject? BoniPanel;
    /// <summary>True until the panel has been shown once.</summary>
    public bool puedeDarPremios = true;

    protected override void Start() => BoniPanel = Find(MenuPaths.Calendar);

    protected override void Update()
    {
        if (BoniPanel.Alive() is not { } panel || !puedeDarPremios) return;
        // Hidden until a reward is due; once shown it stays until the player closes it, never reopened this visit.
        var due = Reward.reward?.CanReward() == true;
        if (due) puedeDarPremios = false;
        panel.SetActive(due);
    }

    /// <summary>
    /// Claims <paramref name="day"/>'s bundle (1 to 54) when a reward is due; true when it was granted. Without a
    /// profile in the scene nothing is granted and the interval does not start.
    /// </summary>
    public bool DailyReward(int day)
    {
        if (Reward.reward is not { } reward || !reward.CanReward() || DataManager.Instance is not { } profile) return false;
        // The bundle, the count and the next due time are saved together, or a crash could leave a day to claim twice.
        Engine.Store.Atomically(() =>
        {
            RewardBundle.Of(day).GrantTo(profile);
            Engine.Store.SetInt(StoreKeys.DailyRewardClaims, Engine.Store.GetInt(StoreKeys.DailyRewardClaims) + 1);
            reward.ResetRewardTime();
        });
        return true;
    }

    /// <summary>The day a calendar offers next after <paramref name="claims"/> claims: day 1 again after day 54.</summary>
    public static int NextDay(int claims) => (int)((uint)claims % RewardBundle.Days) + 1;
}
