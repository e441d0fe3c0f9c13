using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Files;

namespace Quenzar.Game.rewards;

/// <summary>
/// When the next daily reward is due. The time lives in the store under "NEXT_REWARD_TIME" as the decimal text of
/// the packed local time (<see cref="DateTime.ToBinary"/>: bit 63 set, the moment in UTC ticks below), so the wait
/// outlives a restart; an absent or empty value means due now. Now is the engine's clock, never the machine's.
/// </summary>
public sealed class Reward : SceneScript
{
    static Reward? _reward;

    public int intervalHours = 24;
    public int intervalMinutes;
    public int intervalSeconds;

    // The last stored text read and what it said, so a value read every frame is parsed, and a bad one logged, once.
    string? _readText;
    DateTime? _readTime;

    /// <summary>The registered instance; absent once its scene has gone.</summary>
    public static Reward? reward => _reward.Alive();

    public TimeSpan Interval => new(intervalHours, intervalMinutes, intervalSeconds);

    DateTime Now => Engine.Clock.Now;

    protected override void Awake()
    {
        if (reward is not null && reward != this)
        {
            Destroy(SceneObject);
            return;
        }
        _reward = this;
    }

    /// <summary>
    /// The due time: now when nothing is stored, or when the stored text is no packed time (which is logged). A
    /// time more than one interval ahead means the clock was set back since the claim: the wait is cut to one
    /// interval from now and stored, so a player is never locked out for longer than a day.
    /// </summary>
    public DateTime GetRewardTime()
    {
        var now = Now;
        var text = Engine.Store.GetString(StoreKeys.NextRewardTime);
        if (text.Length == 0) return now;
        if (text != _readText)
        {
            _readText = text;
            _readTime = Unpack(text);
            if (_readTime is null)
                Engine.Log.Warning($"The stored {StoreKeys.NextRewardTime} \"{PrintableText.Escape(text)}\" is not a packed time; the daily reward is due now.");
        }
        if (_readTime is not { } due) return now;
        if (due - now <= Interval) return due;
        var capped = now + Interval;
        StoreRewardTime(capped);
        return capped;
    }

    public TimeSpan TimeUntilReward() => GetRewardTime() - Now;

    public bool CanReward() => TimeUntilReward() <= TimeSpan.Zero;

    public void ResetRewardTime() => StoreRewardTime(Now + Interval);

    public void StoreRewardTime(DateTime time)
    {
        Engine.Store.SetString(StoreKeys.NextRewardTime, Pack(time).ToString(CultureInfo.InvariantCulture));
        Engine.Store.Save();
    }

    /// <summary>The packed form of a local time.</summary>
    public static long Pack(DateTime local) => DateTime.SpecifyKind(local, DateTimeKind.Local).ToBinary();

    /// <summary>The local time a stored text packs, or null when it is not a decimal 64-bit value of a time.</summary>
    public static DateTime? Unpack(string text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed)) return null;
        try
        {
            var time = DateTime.FromBinary(packed);
            return time.Kind == DateTimeKind.Utc ? time.ToLocalTime() : time;
        }
        catch (ArgumentException)
        {
            // Ticks beyond the calendar's range.
            return null;
        }
    }
}
