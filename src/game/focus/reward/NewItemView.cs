/*
 * Turns the minutes of a session into socks and scarves and shows them on the reward screen.
 * PickReward rolls one bonus, credits the amounts at once and returns them; ShowAndWait then
 * displays them until the button is clicked. Claiming therefore only closes the view. A reward
 * already picked goes to the overload that takes it, because the one that takes minutes would pay
 * again.
 */
using Pellory.Currencies;

namespace Pellory.Flow.NewItem;

/// <summary>Works out what the Bean has knitted, credits it, and shows it until it is claimed.</summary>
public sealed class NewItemView : Component
{
    public required SceneObject container;
    public required Button claimRewardButton;
    public required Label coinsEarned, gemsEarned, title;

    /// <summary>Rolls the bonus and credits the amounts.</summary>
    public static TimerCompleteRewardInfo PickReward(int minutesPassed)
    {
        var multiplier = GetBonusMultiplier(minutesPassed, out var bonusType);
        // Halves go to the even number. For 25 minutes at 1.5 with triple socks, 112.5 socks
        // become 112 and 37.5 scarves become 38.
        int Boosted(int amount) => (int)MathF.Round(multiplier * amount, MidpointRounding.ToEven);

        var socksAMinute = TripleSocksToggle.IsOn ? 3 : 1;
        var reward = new TimerCompleteRewardInfo(Boosted(minutesPassed * socksAMinute), Boosted(minutesPassed), bonusType);
        GrantCurrenciesOnCurrenciesService(reward.Coins, reward.Gems);
        return reward;
    }

    public static float GetBonusMultiplier(float minutesPassed, out TimerCompleteBonusType bonusType)
    {
        var roll = Dice.Value;
        // The bands share one roll, so a wider MEGA band narrows SUPER's, which still ends at
        // 0.11. A roll of 0.02 is MEGA at 60 minutes but SUPER at 59. From 0.11 up, the multiplier
        // varies around 1 by up to 0.15.
        var megaChance = minutesPassed >= 60 ? 0.03f : 0.01f;
        (bonusType, var multiplier) =
            roll < megaChance ? (TimerCompleteBonusType.MEGA, 1.5f)
            : roll < 0.11f ? (TimerCompleteBonusType.SUPER, 1.3f)
            : (TimerCompleteBonusType.NONE, 1 + Dice.Range(-0.15f, 0.15f));
        return multiplier;
    }

    /// <summary>Pays for a session, and shows what it paid.</summary>
    public Task ShowAndWait(int minutesPassed) => ShowAndWait(PickReward(minutesPassed));

    /// <summary>Shows a reward that has been credited already.</summary>
    public async Task ShowAndWait(TimerCompleteRewardInfo reward)
    {
        (title.Text, coinsEarned.Text, gemsEarned.Text) = (reward.Title, $"{reward.Coins}", $"{reward.Gems}");
        // Shown only once the labels are filled, so an earlier reward's amounts do not appear.
        container.SetActive(true);
        Device.Current.ScreenReader.Speak($"{reward.Title} {reward.Coins} socks and {reward.Gems} scarves.");
        await claimRewardButton.WaitForClick();
        container.SetActive(false);
    }

    private static void GrantCurrenciesOnCurrenciesService(int coins, int gems)
    {
        CurrenciesService.Instance.Add(coins, CurrencyType.Coins);
        CurrenciesService.Instance.Add(gems, CurrencyType.Gems);
    }
}
