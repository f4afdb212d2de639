namespace Pellory.Flow.Tutorial;

/// <summary>One screen of the tutorial. In its two texts, "%BEAN" stands for the Bean's name.</summary>
public sealed record ModularTutorialStep
{
    /// <summary>For the authors; never shown.</summary>
    public string? label { get; set; }

    public string? mainText { get; set; }

    /// <summary>In pixels of a screen that is 1080 wide.</summary>
    public float mainTextFontSize { get; set; } = 74.5f;

    public MainTextPosition mainTextPosition { get; set; }
    public string? subText { get; set; }
    public string? buttonText { get; set; }

    /// <summary>Empty keeps the one that is playing.</summary>
    public string? beanAnimation { get; set; }

    public string? beanScreenReaderText { get; set; }
    public bool showAppIcon { get; set; }
    public bool showBean { get; set; }
    public bool showCloud { get; set; }

    /// <summary>The name entry takes the place of the next button.</summary>
    public bool showBeanNameUI { get; set; }

    public bool showSockAndScarf { get; set; }
    public bool showRoom { get; set; }
}
