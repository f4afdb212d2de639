/*
 * Carries a session's pay and derives its headline from it.
 */
namespace Pellory.Flow.NewItem;

/// <summary>What a session paid: <paramref name="Coins"/> are socks, and <paramref name="Gems"/> scarves.</summary>
public readonly record struct TimerCompleteRewardInfo(int Coins, int Gems, TimerCompleteBonusType BonusType)
{
    /// <summary>
    /// The arms are tried from the top, so the bonus outranks the amounts: SUPER with 0 coins still
    /// reads as a Super Bonus.
    /// </summary>
    public string Title => this switch
    {
        { BonusType: TimerCompleteBonusType.SUPER } => "You got a Super Bonus!",
        { BonusType: TimerCompleteBonusType.MEGA } => "You got a Mega Bonus!",
        { Coins: > 0, Gems: > 0 } => "I made socks and scarves!",
        { Coins: > 0 } => "I made socks!",
        { Gems: > 0 } => "I made scarves!",
        _ => "I didn't make... anything",
    };
}
