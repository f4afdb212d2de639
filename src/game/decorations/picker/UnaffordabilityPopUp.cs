/*
 * Builds and runs one reusable dialog that tells the user which currency is short. Build creates
 * it with the icons of both currencies, and Show picks the wording and icons before making it
 * visible. Closing only hides it, so the same instance serves every later call; both the picker
 * and ManageRoomsController hold a reference to it.
 */
using Pellory.Currencies;

namespace Pellory.Decorations;

/// <summary>Says that a decoration or a room costs more than the user has.</summary>
public sealed class UnaffordabilityPopUp : Component
{
    public required Label titleText, subtitleText;
    public required SceneObject basicCurrencyIcon1, basicCurrencyIcon2, premiumCurrencyIcon1, premiumCurrencyIcon2;
    public required Button closeButton;

    public static SceneObject Build(Ui ui, out UnaffordabilityPopUp popUp)
    {
        // Each currency has one icon on either side of the picture. All four are built here, and
        // Set later leaves just one matching pair active.
        var dialog = ui.Dialog("unaffordabilityPopUp",
            ui.Row(
                ui.Icon("sock", 48).As(out var basicCurrencyIcon1),
                ui.Icon("scarf", 48).As(out var premiumCurrencyIcon1),
                ui.Picture("pictures/empty-basket").Size(170, 130),
                ui.Icon("sock", 48).As(out var basicCurrencyIcon2),
                ui.Icon("scarf", 48).As(out var premiumCurrencyIcon2)),
            ui.Text(out var titleText, TextStyle.Title),
            ui.Text(out var subtitleText, TextStyle.Body with { Bold = false }),
            ui.Button(out var closeButton, "OK", ButtonStyle.Primary).AnswersEscape());
        popUp = new UnaffordabilityPopUp
        {
            titleText = titleText,
            subtitleText = subtitleText,
            basicCurrencyIcon1 = basicCurrencyIcon1,
            basicCurrencyIcon2 = basicCurrencyIcon2,
            premiumCurrencyIcon1 = premiumCurrencyIcon1,
            premiumCurrencyIcon2 = premiumCurrencyIcon2,
            closeButton = closeButton,
        };
        closeButton.Clicked.Add(popUp.Close);
        return dialog.With(popUp);
    }

    public void Show(CurrencyType lacking)
    {
        // Gems select the scarves; any other currency value falls through to the socks. The text
        // and icons are set before the dialog is activated, so it does not appear with those of
        // the previous call.
        if (lacking == CurrencyType.Gems)
            SetToScarves();
        else
            SetToSocks();
        Object.SetActive(true);
    }

    public void SetToSocks() => Set("Not enough socks", "Focus to earn more Socks!", isPremium: false);

    public void SetToScarves() => Set("Not enough Scarves", "Focus to earn more Scarves!", isPremium: true);

    public void Close() => Object.SetActive(false);

    private void Set(string title, string subtitle, bool isPremium)
    {
        (titleText.Text, subtitleText.Text) = (title, subtitle);
        // Both pairs are written on every call, because the dialog keeps its state between
        // showings and the other currency's icons may still be on.
        basicCurrencyIcon1.SetActive(!isPremium);
        basicCurrencyIcon2.SetActive(!isPremium);
        premiumCurrencyIcon1.SetActive(isPremium);
        premiumCurrencyIcon2.SetActive(isPremium);
    }
}
