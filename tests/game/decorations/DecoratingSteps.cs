/*
 * Gives the decoration tests a shared vocabulary on top of Driver and Rig: entering decorate mode,
 * opening a spot, buying a design, and reading what is drawn or stored. The steps tap objects by
 * name, so they rely on spots being named after their placement and designs after placement and
 * design, as in Shelf_Basic_Pink.
 */
using Pellory.Currencies;
using Pellory.Decorations;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Decorations;

internal static class DecoratingSteps
{
    /// <summary>
    /// Preference keys: socks are stored as coins and scarves as gems.
    /// </summary>
    public const string Socks = "currency_amount_for_coins", Scarves = "currency_amount_for_gems";

    extension(Driver app)
    {
        public DecorationManager House => app.Find<DecorationManager>();

        public bool IsPicking => app.Find<PickDecorationObjectView>().container.IsActiveInScene;

        public Driver Decorate()
        {
            app.Tap("startEditModeButton");
            return app;
        }

        /// <summary>Taps a spot, and waits for the picker and its pictures.</summary>
        public void Open(DecorationPlacement placement)
        {
            app.Tap($"{placement}");
            app.Wait(1);
        }

        // Does not check that the purchase went through, so a test can also use it to provoke a
        // refusal.
        public void Buy(DecorationPlacement placement, string design)
        {
            app.Open(placement);
            app.Tap($"{placement}_{design}");
            app.Tap("purchaseButton");
            app.Wait(0.6);
        }

        /// <summary>The design that a spot is drawn in, or nothing while it is hidden or a ghost.</summary>
        public string? Drawn(DecorationPlacement placement) =>
            app.House.GetPlacementInScene(placement).spriteRenderer is { IsRunning: true, Alpha: 1, Sprite: { } sprite }
                ? sprite.Key.Split('/')[^1]
                : null;

        // In the enum's order, so two houses can be compared entry by entry; null marks a spot
        // that shows no finished piece.
        public List<string?> WholeHouse() => [.. Enum.GetValues<DecorationPlacement>().Select(placement => app.Drawn(placement))];
    }

    public static (int Socks, int Scarves) Balances(this Rig rig) =>
        (rig.StoredBalance(CurrencyType.Coins), rig.StoredBalance(CurrencyType.Gems));
}
