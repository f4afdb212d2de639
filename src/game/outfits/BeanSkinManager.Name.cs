/*
 * Keeps the Bean's name in the shared state and the preferences, and writes it into texts wherever
 * the placeholder stands. The name is read from the preferences on first use, and a changed one is
 * stored before OnNameChanged is raised.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pellory.Outfits;

public static partial class BeanSkinManager
{
    public const int MaxNameLength = 20;

    private const string NameKey = "bean_name";
    private const string NamePlaceholder = "%BEAN";

    public static Signal OnNameChanged => Own.OnNameChanged;

    public static string BeanName
    {
        get => Own._beanName ??= Preferences.GetString(NameKey, "Bean");
        set
        {
            if (value == BeanName)
                return;
            Preferences.SetString(NameKey, Own._beanName = value);
            OnNameChanged.Raise();
        }
    }

    /// <summary>
    /// Replacement does not look again at what it inserted, so a name holding the placeholder would
    /// leave it visible in the text.
    /// </summary>
    public static bool IsSafeBeanName([NotNullWhen(true)] string? text) =>
        !string.IsNullOrWhiteSpace(text) && !text.Contains(NamePlaceholder, StringComparison.Ordinal);

    [return: NotNullIfNotNull(nameof(text))]
    public static string? ReplaceBeanName(string? text) => text?.Replace(NamePlaceholder, BeanName, StringComparison.Ordinal);
}
