/*
 * Runs the tutorial from its first step to OnTutorialComplete. Begin waits briefly for the remote
 * configuration, picks the remote or the built-in steps, and only then shows the page. From there
 * ShowNextStep, called by the next button or by a confirmed name, advances _currentStepIndex and
 * redraws the whole screen from that step. Each step first types its main text; when the
 * typewriter reports that it is done, OnTextShowed brings in either the button or the name entry.
 */
using Pellory.Engine.Skeletons;
using Pellory.Outfits;
using Pellory.RemoteConfiguration.Infrastructure;

namespace Pellory.Flow.Tutorial;

/// <summary>Welcomes a new user, one step at a time. Remote values that come in time can replace the built-in steps.</summary>
public sealed class ModularTutorialManager : SingletonBehaviour<ModularTutorialManager>
{
    private const float INITIAL_TIMEOUT_SECONDS = 2;
    /// <summary>
    /// Turns a step's font size into the screen's own points: 74.5 becomes about 33.1.
    /// </summary>
    private const float PointsPerStepPixel = 480f / 1080;

    public required ModularTutorialData defaultTutorial;
    public required CanvasGroup mainCanvasGroup, nextButtonCanvasGroup;
    public required Label mainText, subText;
    public required Typewriter mainTextTypewriter;
    public required SceneObject mainTextOverBeanPosition, mainTextUnderBeanPosition;
    public required SceneObject beanObject, appIcon, cloudObject, sockObject, scarfObject, roomObject;
    public required SkeletonView beanSkeleton;
    public required AccessibleLabel beanScreenReaderLabel;
    public required TutorialNameSet beanNameUI;
    public required Button nextButton;
    public required CharacterWobble nextButtonCaptionAnimator;

    /// <summary>
    /// Null means that the built-in steps are used.
    /// </summary>
    private ModularTutorialData? _tutorial;
    private int _currentStepIndex;
    private float _waitedTime;
    /// <summary>
    /// The last animation started here, kept so that a step naming it again does not restart it.
    /// </summary>
    private string? _currentAnimation;

    /// <summary>Raised when the user goes on from the last step.</summary>
    public Signal OnTutorialComplete { get; } = new();

    /// <summary>The last step is showing.</summary>
    public bool IsTutorialComplete => _currentStepIndex >= Steps.Count - 1;

    private List<ModularTutorialStep> Steps => (_tutorial ?? defaultTutorial).steps;

    private ModularTutorialStep CurrentStep => Steps[_currentStepIndex];

    public void ShowNextStep()
    {
        AudioController.Instance.PlayClick();
        // With five steps the last index is 4; going on from there raises the signal and leaves
        // the index where it is.
        if (IsTutorialComplete)
        {
            OnTutorialComplete.Raise();
            return;
        }

        _currentStepIndex++;
        ShowCurrentStep();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        nextButton.Clicked.Add(ShowNextStep);
        beanNameUI.OnNameSet.Add(ShowNextStep);
        mainTextTypewriter.TextShowed.Add(OnTextShowed);
        beanSkeleton.Skeleton.SetSkin(BeanSkinManager.GetLocalPlayerSkin(beanSkeleton.Data));
        // The page stays invisible until Begin has chosen the steps, so nobody sees empty texts or
        // a switch from one tutorial to another.
        mainCanvasGroup.Alpha = 0;
        ShowNextButton(false);
    }

    protected override void OnStart() => StartRoutine(Begin());

    private static ModularTutorialData? ReadRemoteTutorial(string json)
    {
        try
        {
            var remote = new ModularTutorialData();
            remote.LoadJson(json);
            // An empty list counts as a misfit too, so a remote tutorial that is accepted has a
            // first step for CurrentStep to read.
            if (TutorialBounds.Misfit(remote.steps) is not { } misfit)
                return remote;
            Log.Warning($"The remote tutorial is set aside for the built-in one: {misfit}");
            return null;
        }
        catch (Exception exception)
        {
            // Whatever goes wrong in reading, the null returned here lets the built-in steps carry
            // on.
            Log.Warning(exception);
            return null;
        }
    }

    private IEnumerator<Pause> Begin()
    {
        var remote = RemoteConfigurationService.Instance;
        for (; !remote.IsFetchingComplete && _waitedTime < INITIAL_TIMEOUT_SECONDS; _waitedTime += Clock.DeltaTime)
            yield return Pause.NextFrame;
        // The loop can also end by timeout, so completion is checked again. Values that arrive
        // later are not looked at, and the steps cannot change under the user.
        if (remote.IsFetchingComplete && remote.GetString(RemoteConfigurationService.OnboardingDataKey) is { Length: > 0 } json)
            _tutorial = ReadRemoteTutorial(json);
        ShowCurrentStep();
        mainCanvasGroup.Alpha = 1;
    }

    private void ShowCurrentStep()
    {
        var step = CurrentStep;
        ShowTexts(step);
        ShowBean(step);
        beanNameUI.Object.SetActive(false);
        // Without a main text there is no typing to wait for, so the button comes at once. A step
        // that asks for a name keeps it hidden, since going on depends on the name.
        ShowNextButton(string.IsNullOrEmpty(step.mainText) && !step.showBeanNameUI);
        nextButtonCaptionAnimator.textMesh.Text = string.IsNullOrEmpty(step.buttonText) ? "Next" : step.buttonText;
        appIcon.SetActive(step.showAppIcon);
        cloudObject.SetActive(step.showCloud);
        sockObject.SetActive(step.showSockAndScarf);
        scarfObject.SetActive(step.showSockAndScarf);
        roomObject.SetActive(step.showRoom);
    }

    private void ShowTexts(ModularTutorialStep step)
    {
        var isOverBean = step.mainTextPosition == MainTextPosition.OverBean;
        mainText.Object.SetParent(isOverBean ? mainTextOverBeanPosition : mainTextUnderBeanPosition);
        // The clamp holds the text between 14 and 56 points after the conversion.
        mainText.Style = mainText.Style with { Size = Math.Clamp(step.mainTextFontSize * PointsPerStepPixel, 14, 56) };
        mainTextTypewriter.ShowText(BeanSkinManager.ReplaceBeanName(step.mainText ?? ""));
        subText.Text = BeanSkinManager.ReplaceBeanName(step.subText ?? "");
        // The whole step is spoken in one go, without waiting for the typing. Trim removes the
        // spaces that empty parts leave at either end.
        Device.Current.ScreenReader.Speak($"{mainText.Text} {subText.Text} {step.beanScreenReaderText}".Trim());
    }

    private void ShowBean(ModularTutorialStep step)
    {
        // A missing name, or one the skeleton does not know, leaves the current animation playing.
        if (step.beanAnimation is { } animation && animation != _currentAnimation && beanSkeleton.Data.FindAnimation(animation) is not null)
            beanSkeleton.AnimationState.SetAnimation(0, _currentAnimation = animation, loop: true);
        beanScreenReaderLabel.Text = step.beanScreenReaderText ?? "";
        beanScreenReaderLabel.Enabled = beanScreenReaderLabel.Text.Length > 0;
        beanObject.SetActive(step.showBean);
    }

    private void OnTextShowed()
    {
        beanNameUI.Object.SetActive(CurrentStep.showBeanNameUI);
        ShowNextButton(!CurrentStep.showBeanNameUI);
    }

    // Someone who goes through the steps with the keyboard finds the button under it each time it comes back.
    private void ShowNextButton(bool isShown)
    {
        nextButtonCanvasGroup.Alpha = isShown ? 1 : 0;
        // Transparency alone would leave an unseen button that could still be pressed.
        nextButtonCanvasGroup.Interactable = isShown;
        if (isShown)
            InputState.Current.Focus.Offer(nextButton.Object);
    }
}
