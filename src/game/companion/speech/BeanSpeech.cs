/*
 * Turns requests to speak into changes of the bubble. The public _Rpc methods only invoke
 * delegates that the constructor gets from ToEveryone, and the work is done in Open, Retype and
 * Close. Whether the bubble is visible is read from its object and not stored, so each Retype goes
 * by the bubble of the peer it runs on.
 */
namespace Pellory.Companion;

/// <summary>Opens, retypes and closes a Bean's bubble on every peer. Each peer draws its own phrase.</summary>
public sealed partial class BeanSpeech : NetworkComponent
{
    public required BeanSpeechBubble speechBubble;

    private readonly LanguageSpeechData _currentLanguageData = English;
    private readonly Dictionary<string, string[]> _contextualPhrasesCache = [];
    private readonly Action<string?> _change;
    private readonly Action _show, _hide;

    public BeanSpeech()
    {
        foreach (var set in _currentLanguageData.contextualSets)
            _contextualPhrasesCache[set.contextName] = set.phrases;
        _change = ToEveryone(new RemoteCallName(nameof(ChangeTextIfVisible_Rpc), 424660824), Wire.Text, Retype);
        _show = ToEveryone(new RemoteCallName(nameof(ShowRandomSpeechPhrase_Rpc), 3520228997), Open);
        _hide = ToEveryone(new RemoteCallName(nameof(HideSpeechBubble_Rpc), 3099103648), Close);
    }

    public bool IsSpeechBubbleVisible => speechBubble.Object.IsActive;

    /// <summary>Has an open bubble speak of what the Bean is doing, or of anything if there is nothing to say about that.</summary>
    public void ChangeTextIfVisible_Rpc(string? context) => _change(context);

    public void ShowRandomSpeechPhrase_Rpc() => _show();

    public void HideSpeechBubble_Rpc() => _hide();

    private void Open() => speechBubble.ShowSpeechBubble(DrawPhrase(context: null));

    private void Close() => speechBubble.HideSpeechBubble();

    /// <summary>
    /// A context that arrives while the bubble is closed is dropped, not remembered: opening it
    /// later draws from the general phrases.
    /// </summary>
    private void Retype(string? context)
    {
        if (IsSpeechBubbleVisible)
            speechBubble.SetNewSpeechBubblePhrase(DrawPhrase(context));
    }

    /// <summary>
    /// A dictionary lookup throws on a null key, hence the substitute. "walk" draws from its own
    /// three phrases, while null or an unknown context draws from randomPhrases.
    /// </summary>
    private string DrawPhrase(string? context) =>
        _contextualPhrasesCache.GetValueOrDefault(context ?? "", _currentLanguageData.randomPhrases).GetRandomElement();

    private sealed record SpeechPhraseSet(string contextName, params string[] phrases);

    private sealed record LanguageSpeechData(
        string languageName, string languageCode, string[] randomPhrases, SpeechPhraseSet[] contextualSets, string workingBusyMessage);
}
