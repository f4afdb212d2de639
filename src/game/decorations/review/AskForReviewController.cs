/*
 * Listens for bought decorations and opens the rating popup once their count reaches a threshold
 * kept in the preferences. OnCreate stores the first threshold, connects the popup's buttons and
 * then subscribes to purchases. Each of the three answers ends in Dismiss, which replaces the
 * threshold with Never, so the decision outlasts the session.
 */
namespace Pellory.Decorations;

/// <summary>Asks for a rating after a few purchases. Whatever the answer, it never asks again.</summary>
public sealed class AskForReviewController : Component
{
    private const string ThresholdKey = "NextDecorationsBoughtCountToAskForReview";
    private const string VersionKey = "LastReviewedVersion";
    private const int Never = -1;

    public required AskForReviewPopup askForReviewPopup;
    public int decorationsBoughtToAskForReview = 2;

    private IStoreReview? _nativeReviewInterface;
    private string _storeId = "";

    public static void NeverAskAgain() => Preferences.SetInt(ThresholdKey, Never);

    protected override void OnCreate()
    {
        SetupPrefs();
        SetupPopupButtons();
        SetupNativeReviewInterface();
        DecorationManager.Instance.OnDecorationBought += OnDecorationBought;
    }

    private void SetupPrefs()
    {
        // Written only when absent: a stored Never must survive the next start, and a changed
        // default does not reach users who already have a threshold.
        if (!Preferences.HasKey(ThresholdKey))
            Preferences.SetInt(ThresholdKey, decorationsBoughtToAskForReview);
    }

    private void SetupPopupButtons()
    {
        askForReviewPopup.OkButton.Clicked.Add(OnOkButtonClicked);
        askForReviewPopup.CancelButton.Clicked.Add(OnCancelButtonClicked);
        askForReviewPopup.LaterButton.Clicked.Add(OnLaterButtonClicked);
    }

    private void SetupNativeReviewInterface() => (_nativeReviewInterface, _storeId) = (new NoStoreReview(), AppIdentity.Package);

    private void OnDecorationBought(DecorationAsset decoration)
    {
        var threshold = Preferences.GetInt(ThresholdKey, Never);
        // Never has to be tested by itself, because it is -1 and any count would pass the
        // comparison. With a threshold of 2, a count of 1 returns here and a count of 2 opens the
        // popup.
        if (threshold == Never || DecorationManager.Instance.GetDecorationsBoughtCount() < threshold)
            return;
        Analytics.LogEvent("ask_for_review_seen");
        askForReviewPopup.Object.SetActive(true);
    }

    private void OnOkButtonClicked()
    {
        Analytics.LogEvent("ask_for_review_accepted");
        Preferences.SetString(VersionKey, Device.Current.AppVersion);
        _nativeReviewInterface?.RequestReview(_storeId);
        Dismiss();
    }

    private void OnLaterButtonClicked()
    {
        Analytics.LogEvent("ask_for_review_later");
        Dismiss();
    }

    private void OnCancelButtonClicked() => Dismiss();

    private void Dismiss()
    {
        NeverAskAgain();
        askForReviewPopup.Object.SetActive(false);
    }
}
