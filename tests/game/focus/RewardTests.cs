/*
 * Draws 20,000 rewards and compares the share and the pay of each bonus type with what is
 * expected. The sample is large enough that chance alone should rarely leave the tolerances, and
 * the coin balance at the end shows that PickReward also pays out what it returns.
 */
using Pellory.Currencies;
using Pellory.Flow.NewItem;

namespace Pellory.Tests.Game;

public sealed class RewardTests
{
    /// <summary>
    /// The pairs fit factors of 1.3 and 1.5, rounded once at the end with halves going to even. For
    /// 25 minutes, super gives 32.5 gems, so 32, and tripled coins of 97.5, so 98; tripling the
    /// rounded 32 would give 96.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 0.01, "98/32", "112/38")]
    [InlineData(25, 0, 0.01, "32/32", "38/38")]
    [InlineData(60, 1, 0.03, "234/78", "270/90")]
    public void Bonuses_come_as_often_and_pay_as_much_as_they_should(int minutes, int triple, double megaChance, string super, string mega)
    {
        const int Sessions = 20_000;
        using var rig = new Rig();
        rig.Show();
        Preferences.SetInt("IsProUserEarning3x", triple);
        var rewards = Enumerable.Range(0, Sessions).Select(_ => NewItemView.PickReward(minutes)).ToList();
        var byBonus = rewards.ToLookup(reward => reward.BonusType);

        Assert.Equal(megaChance, byBonus[TimerCompleteBonusType.MEGA].Count() / (double)Sessions, tolerance: 0.004);
        Assert.Equal(0.89, byBonus[TimerCompleteBonusType.NONE].Count() / (double)Sessions, tolerance: 0.01);
        Assert.All(byBonus[TimerCompleteBonusType.SUPER], reward => Assert.Equal(super, $"{reward.Coins}/{reward.Gems}"));
        Assert.All(byBonus[TimerCompleteBonusType.MEGA], reward => Assert.Equal(mega, $"{reward.Coins}/{reward.Gems}"));
        // For 25 minutes the tolerance is 4.25, so 21 to 29 gems pass.
        Assert.All(byBonus[TimerCompleteBonusType.NONE], reward => Assert.Equal(minutes, reward.Gems, tolerance: minutes * 0.15 + 0.5));
        Assert.Equal(rewards.Sum(reward => reward.Coins), CurrenciesService.Instance.GetCurrentAmountOf(CurrencyType.Coins));
    }
}
